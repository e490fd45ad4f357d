using System.Collections.Immutable;

namespace Quorvale.Workbench;

/// <summary>How a <see cref="HeadlessGame"/> begins.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public string FirstScene { get; init; } = GameContent.FirstScene;
    public ImmutableDictionary<string, object> Save { get; init; } = ImmutableDictionary<string, object>.Empty;

    /// <summary>How the save stood at the last good start, which stands in for damaged values.</summary>
    public ImmutableDictionary<string, object> LastGoodStart { get; init; } = ImmutableDictionary<string, object>.Empty;

    /// <summary>Runs at every start, after the content is registered: the place to replace a table.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Without it, starting runs no frame.</summary>
    public bool Settles { get; init; } = true;

    /// <summary>The same with one more saved value: an int, a float or a string.</summary>
    public GameSetup With(string key, object value) => this with { Save = Save.SetItem(key, value) };

    /// <summary>The same with a unit or a building saved at a level.</summary>
    public GameSetup WithLevel(int unitOrBuildingId, int level) => With($"{HeadlessGame.WorldId}_{unitOrBuildingId}", level);
}
