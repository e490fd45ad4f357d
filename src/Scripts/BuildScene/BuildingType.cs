/*
 * Each id is also the leading pair of digits in UnitType: 1201 belongs to building 12.
 */
namespace Quorvale.Scripts;

/// <summary>The town's buildings, by id.</summary>
public enum BuildingType
{
    None = 0,
    Reception = 10,
    Churches = 11,
    Canteen = 12,
    LiveHouse = 13,
    Dormitory = 14,
    MedicalRoom = 15,
    VIPDormitory = 16,
    Library = 17,
}
