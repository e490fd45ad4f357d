/*
 * Packs building, kind and index into one decimal number and takes them apart again, so that a
 * unit's building and kind can be read from its id without a lookup. Division strips digits from
 * the right, and Join writes two numbers side by side to build an id. The one method that needs
 * live data is GetUnitId(int), which asks UpgradeManager for a building's first unit, so the
 * manager's BuildingDic must be filled before it gets a building id.
 */
using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>The ids of buildings and units. A unit id reads BBKKII: building, kind within it, index within the kind.</summary>
public static class BuildUnitId
{
    public const int Reception = 10;
    public const int Churches = 11;
    public const int Canteen = 12;
    public const int LiveHouse = 13;
    public const int Dormitory = 14;
    public const int MedicalRoom = 15;
    public const int VIPDormitory = 16;
    public const int Library = 17;

    public const int ReceptionNumsNumber = 100101;
    public const int ReceptionIncome = 100201;
    public const int ReceptionTime = 100301;
    public const int ReceptionFrequency = 100401;

    public const int ChurchesSeatingNumber = 110101;
    public const int ChurchesIncome = 110201;
    public const int ChurchesTime = 110301;

    public const int CanteenCookIncome = 120101;
    public const int CanteenSeatingNumber = 120201;
    public const int CanteenCookNumber = 120301;

    /// <summary>
    /// Units of one kind differ in their last two digits alone: 130101 to 130106 all give kind
    /// 1301, so a switch on GetUnitType treats them alike.
    /// </summary>
    public const int LiveHouseSeatingNumber1 = 130101;
    public const int LiveHouseSeatingNumber2 = 130102;
    public const int LiveHouseSeatingNumber3 = 130103;
    public const int LiveHouseSeatingNumber4 = 130104;
    public const int LiveHouseSeatingNumber5 = 130105;
    public const int LiveHouseSeatingNumber6 = 130106;
    public const int LiveHouseShowTime = 130201;

    public const int DormitoryBedNumber = 140101;
    public const int DormitoryRestoreTime = 140201;

    public const int MedicalRoomBedNumber = 150101;
    public const int MedicalRoomTime = 150201;
    public const int MedicalRoomIncome = 150301;
    public const int MedicalRoomDoctor = 150401;
    public const int MedicalRoomHandcart = 150501;

    public const int VIPCarriageNumber = 160101;
    public const int VIPDormitoryNumber1 = 160201;
    public const int VIPDormitoryNumber2 = 160202;
    public const int VIPDormitoryNumber3 = 160203;
    public const int VIPDormitoryNumber4 = 160204;
    public const int VIPDecorationIncome = 160301;
    public const int VIPNunNumber = 160401;
    public const int VIPDecorationTime = 160501;

    public const int LibraryRoom1 = 170101;
    public const int LibraryRoom2 = 170102;
    public const int LibraryRoom3 = 170103;
    public const int LibraryRoom4 = 170104;
    public const int LibraryRoom5 = 170105;
    public const int LibraryRoom6 = 170106;
    public const int LibraryDecorationIncome = 170201;
    public const int LibraryDecorationTime = 170301;

    public const int minIdTag = 10;
    /// <summary>
    /// The bound is exclusive: 999 still loses one digit and gives 99, while 1000 loses three and
    /// gives 1.
    /// </summary>
    public const int maxBuildingIDTag = 1000;

    /// <summary>What two digits of an id are worth.</summary>
    internal const int TwoDigits = 100;

    private const int FourDigits = TwoDigits * TwoDigits;

    /// <summary>
    /// The kind keeps its building's digits in front: 120201 gives 1202, not 02, so kinds of
    /// different buildings never collide.
    /// </summary>
    public static UnitType GetUnitType(int id) => (UnitType)(id / TwoDigits);

    public static int GetBuildingId(int unitId) => unitId / FourDigits;

    /// <summary>The id of the unit with that index among its kind.</summary>
    public static int GetUnitId(UnitType unitType, int buildingId) => Join((int)unitType, buildingId, "D2");

    /// <summary>The first unit of a building or of a kind; a unit id stands for itself.</summary>
    public static int GetUnitId(int id) => id switch
    {
        < TwoDigits => UpgradeManager.instance.BuildingDic[id].UnitIdList[0],
        < FourDigits => GetUnitId((UnitType)id, 1),
        _ => id,
    };

    /// <summary>
    /// The number is written without padding, so type 1 and number 2 give 12, which GetBuildingType
    /// turns back into 1.
    /// </summary>
    public static int GetBuildingId(BuildingType buildingType, int buildingNumber) =>
        Join((int)buildingType, buildingNumber, "D");

    /// <summary>Drops the last digit, or the last three of a long id. It is not the inverse of unit ids.</summary>
    public static BuildingType GetBuildingType(int id) => id switch
    {
        < minIdTag => BuildingType.None,
        < maxBuildingIDTag => (BuildingType)(id / 10),
        _ => (BuildingType)(id / 1000),
    };

    /// <summary>
    /// Joins by digits, not by sum: 1202 and 1 with "D2" give 120201. The tail must not be
    /// negative, since a sign in the middle fails to parse, and with "D2" it must stay below 100 or
    /// the id grows a digit and divides wrongly.
    /// </summary>
    private static int Join(int head, int tail, string tailFormat)
    {
        var culture = CultureInfo.InvariantCulture;
        return int.Parse(head.ToString(culture) + tail.ToString(tailFormat, culture), culture);
    }
}
