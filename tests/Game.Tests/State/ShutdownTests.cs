/*
 * Finds static fields that keep something after a game has ended. A busy game is played and
 * stopped first; then the same assemblies are loaded again into a separate load context, where no
 * game has run, and the fields of both sets are compared. Types from two contexts are never equal,
 * so ClassWideState turns each field into a pair of texts, name and described value.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using KolviSDK;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>Tests and the workbench start many games in one process, and none may inherit anything from the last.</summary>
public sealed class ShutdownTests
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// One type from each assembly is enough to locate it.
    /// </summary>
    private static readonly Assembly[] Rules = [typeof(Runtime).Assembly, typeof(KolviSDKManager).Assembly, typeof(G).Assembly];

    /// <summary>What is known about types, the list of resets itself, and scratch space that is cleared before use.</summary>
    private static readonly string[] MeantToLast =
    [
        "CopyRules.Authored", "CopyRules.References", "CopyRules.Shared", "Steps.PhasesByType", "AndroidSDK.JavaNames",
        "Runtime.Resets", "NewReportJsonPropertiesBase.JosnStr",
    ];

    [Fact]
    public void Class_wide_state_is_back_to_that_of_a_copy_of_the_code_that_never_ran()
    {
        PlayAndStopInTheMiddleOfThings();

        var untouched = new AssemblyLoadContext("Untouched");
        var copies = Rules.Select(assembly => untouched.LoadFromAssemblyPath(assembly.Location)).ToList();

        // Except drops the pairs that match in both name and value. A handler left behind would
        // remain as "1 handlers" against "nothing".
        Faults.None(
            from state in ClassWideState(Rules).Except(ClassWideState(copies))
            where !MeantToLast.Contains(state.Field)
            select $"{state.Field} is still {state.Value}");
    }

    /// <summary>
    /// The first video is watched to its end, but the second ad, the open windows and the pressed
    /// pointer are left as they are when the game is disposed on leaving the method.
    /// </summary>
    private static void PlayAndStopInTheMiddleOfThings()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        game.Run(20);
        Hub.PlayAd(G.ADS_Money, null);
        game.WatchVideo();
        Hub.OpenUpgradeUIByRay(BuildUnitId.ChurchesIncome);
        UIManager.Instance.ShowUI(UIName.SettingsUI);
        ChestManager.Instance.OpenChest(ResourcesType.RareChest, 1);
        Grant(ResourcesType.StarEXP, 100);
        game.Press(Screen.Bounds.Centre);
        Hub.PlayAd(G.ADS_Coin, null);
    }

    /// <summary>
    /// Types with open generic parameters are left out, since their static fields have no value to
    /// read.
    /// </summary>
    private static IEnumerable<(string Field, string Value)> ClassWideState(IEnumerable<Assembly> assemblies) =>
        from type in assemblies.SelectMany(assembly => assembly.GetTypes())
        where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
        from field in type.GetFields(OwnStatics)
        select ($"{type.Name}.{field.Name}", Describe(field.GetValue(null)));

    /// <summary>
    /// Order matters: a destroyed scene object counts as nothing before any other case sees it, and
    /// strings are kept out of the collection case so that their text is compared.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "nothing",
        SceneObject thing when !thing.IsAlive() => "nothing",
        Delegate handlers => $"{handlers.GetInvocationList().Length} handlers",
        IEnumerable items and not string => $"{items.Cast<object>().Count()} items",
        _ => $"{value}",
    };
}
