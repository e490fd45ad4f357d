namespace Quorvale.Tests;

/// <summary>Ways for a test to get at the town and to watch one party in it undisturbed.</summary>
internal static class Townsfolk
{
    private const float Never = float.MaxValue;

    public static T The<T>() where T : BuildSceneBase => Scene.Find<T>()!;

    public static List<Character> All(CharacterType type) =>
        CharacterManager.Instance.characters.FindAll(one => one.Type == type);

    public static Currency Income(int unitId) => UpgradeManager.instance.GetBuildIncome(unitId);

    /// <summary>A town with everything open to which nobody comes unless the test sends them.</summary>
    public static HeadlessGame QuietTown(Grade grade = Grade.Better)
    {
        var game = HeadlessGame.Start(GrownTown.At(grade));
        StopArrivals();
        return game;
    }

    public static void StopArrivals() =>
        The<Reception>().CreateTime = The<MedicalRoom>().patientDelay = The<VIPDormitory>().vipCreatDelay = Never;

    public static Character SendFamily() => The<Reception>().CreateOneFamily().Require<Character>();

    /// <summary>Gives a list to which every later gain of money is added.</summary>
    public static List<Currency> WatchTakings()
    {
        List<Currency> takings = [];
        string key = nameof(ResourcesType.Money);
        G.dc.CleanItem(key);
        var listeners = GameManager.Instance.dicAddRes;
        listeners[ResourcesType.Money] = listeners.GetValueOrDefault(ResourcesType.Money) + (() =>
        {
            takings.Add(new Currency() + G.dc.GetItems(key));
            G.dc.CleanItem(key);
        });
        return takings;
    }

    public static IEnumerable<Currency> Times(this Currency amount, int count) => Enumerable.Repeat(amount, count);

    public static int Saved(string key) => PlayerPrefsDictionary.GetInt(key, 0);
}
