using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A small working town at a star level that has unlocked the whole main screen.</summary>
public abstract class ScreenTest : IDisposable
{
    protected const int AllUnlocked = 6;

    protected HeadlessGame Game { get; private set; } = null!;

    protected static MainUI Main => Hub.mainUI;

    protected static AdsCtrl Boosts => Main.adsCtrl;

    protected static bool IsMaskOn => UIWindown.uIWindown.mask.Active;

    protected static int Families => Townsfolk.All(CharacterType.Civilian).Count(civilian => civilian.FollowCharacter is null);

    public void Dispose() => Game?.Dispose();

    protected static T Panel<T>() where T : PanelBase => UIManager.Instance.GetPanel<T>(typeof(T).Name);

    protected static ADSMessage Boost(ADSTag tag) => AdsData.Instance.adsMessageDic[(int)tag];

    /// <summary>Unless the change says otherwise the town has no nun, and so earns nothing that could blur a sum.</summary>
    protected void Start(bool adsOn = true, int stars = AllUnlocked, Func<GameSetup, GameSetup>? change = null)
    {
        var setup = new GameSetup()
            .With(G.STAR + HeadlessGame.WorldId, stars)
            .With(G.FIRST_INIT_WORLD + HeadlessGame.WorldId, 0)
            .With(ShopManager.NoAdsKey, adsOn ? 0 : 1);
        Game = HeadlessGame.AfterGuide(change?.Invoke(setup) ?? setup);
    }

    /// <summary>Hires the first nun, which gives the town an income to work offers out from.</summary>
    protected static GameSetup Earning(GameSetup setup) => setup.WithLevel(100101, 1);

    /// <summary>Clicks, and gives whatever opens or closes time to do so.</summary>
    protected void Use(string name)
    {
        Game.Click(name);
        Game.Run(1);
    }

    protected void Use(Component button)
    {
        Game.Click(button);
        Game.Run(1);
    }

    /// <summary>
    /// The second click goes straight to the button, since a closing dialog shrinks away from under the pointer.
    /// </summary>
    protected void ClickTwice(Button button)
    {
        Game.Click(button);
        Game.Step();
        button.OnClick.Invoke();
    }

    /// <summary>Lets the video that was asked for play to its end. With ads off none may have been asked for.</summary>
    protected void SitThroughVideo()
    {
        if (ShopManager.Instance.IsNoAds()) Assert.Equal(0, Game.Publisher.Videos.StartedCount);
        else Game.WatchVideo();
    }

    /// <summary>Gathers every gain of a resource from now on that is at least so large.</summary>
    protected static List<int> GainsOf(ResourcesType kind, int atLeast = 1)
    {
        List<int> gains = [];
        int held = Held(kind);
        Hub.AttachResCallback(kind, () =>
        {
            if (Held(kind) - held >= atLeast) gains.Add(Held(kind) - held);
            held = Held(kind);
        });
        return gains;
    }
}
