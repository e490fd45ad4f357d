using System.Globalization;

namespace KolviSDK;

/// <summary>What the components of the test scenes share.</summary>
public abstract class TestComponent : Component
{
    private KolviSDKManager? facade;

    /// <summary>Remembered, so that unsubscribing during a shutdown does not make a new one.</summary>
    protected KolviSDKManager Facade => facade ??= KolviSDKManager.I;

    protected ISDK Sdk => Facade.Sdk;

    /// <summary>What is no number counts as 0.</summary>
    protected static int NumberIn(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>The number in the name of the toggle that is on, or 0 if that is above the highest.</summary>
    protected static int Choice(ToggleGroup group, int highest) =>
        NumberIn(group.ActiveToggle?.Node.Name) is var number && number >= 0 && number <= highest ? number : 0;
}
