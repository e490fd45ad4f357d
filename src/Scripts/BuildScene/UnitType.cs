namespace Quorvale.Scripts;

/// <summary>A kind of unit: the first four digits of its id. The medical room's kinds have no names.</summary>
public enum UnitType
{
    None = 0,
    ReceptionNumsNumber = 1001,
    ReceptionIncome = 1002,
    ReceptionTime = 1003,
    ReceptionFrequency = 1004,
    ChurchesSeatingNumber = 1101,
    ChurchesIncome = 1102,
    ChurchesTime = 1103,
    CanteenCookIncome = 1201,
    CanteenSeatingNumber = 1202,
    CanteenCookNumber = 1203,
    LiveHouseSeatingNumber = 1301,
    LiveHouseShowTime = 1302,
    DormitoryBedNumber = 1401,
    DormitoryRestoreTime = 1402,
    VIPCarriageNumber = 1601,
    VIPDormitoryNumber = 1602,
    VIPDecorationIncome = 1603,
    VIPNunNumber = 1604,
    VIPDecorationTime = 1605,
    LibraryRoom = 1701,
    LibraryDecorationIncome = 1702,
    LibraryDecorationTime = 1703,
}
