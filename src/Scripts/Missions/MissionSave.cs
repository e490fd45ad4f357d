/*
 * Keeps a mission's state twice: code works with the enum, the JSON holds its number, and the two
 * callbacks copy one into the other.
 */
using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>What is stored of one mission.</summary>
public sealed class MissionSave : IJsonOnDeserialized, IJsonOnSerializing
{
    public int missionID;
    public Currency progressValue = new(0);
    public int missionState;

    [JsonIgnore] public MissionState m_missionState;

    void IJsonOnDeserialized.OnDeserialized() => m_missionState = (MissionState)missionState;

    void IJsonOnSerializing.OnSerializing() => missionState = (int)m_missionState;
}
