/*
 * Looks up people's names by id and draws random ones. Init has to run once nameDatas is filled,
 * because it builds both the lookup and the list of ids still to be drawn.
 */
namespace Quorvale.Scripts;

/// <summary>One person's name in a language's table.</summary>
public sealed class NameData
{
    public int id;
    public string name = "";
}

/// <summary>A language's table of people's names.</summary>
public sealed class NameConfig
{
    private const int NoSuchId = 999_999_999;
    private const int LowestPlayerNumber = 10;
    private const int PlayerNumberLimit = 99_999;

    public NameData[] nameDatas = [];

    private readonly Dictionary<int, NameData> dicName = [];
    private readonly List<int> lstNameID = [];

    public void Init()
    {
        foreach (var entry in nameDatas) dicName[entry.id] = entry;
        ResetRandomRepeat();
    }

    /// <summary>
    /// An unknown id gets a made-up name with a new number on every call, so asking twice can give
    /// two names.
    /// </summary>
    public string GetName(int id) =>
        dicName.GetValueOrDefault(id)?.name ?? $"Player {Dice.Range(LowestPlayerNumber, PlayerNumberLimit)}";

    public string GetRandomName(bool isRepeat)
    {
        if (isRepeat) return GetName(Dice.Range(1, nameDatas.Length + 1));

        // Once every id has been drawn, this id leads GetName to its made-up name.
        int id = lstNameID.Count > 0 ? Dice.Pick(lstNameID) : NoSuchId;
        lstNameID.Remove(id);
        return GetName(id);
    }

    public void ResetRandomRepeat()
    {
        lstNameID.Clear();
        lstNameID.AddRange(nameDatas.Select(entry => entry.id));
    }
}
