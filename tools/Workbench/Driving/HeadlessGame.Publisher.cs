using Quorvale.Desktop;

namespace Quorvale.Workbench;

public sealed partial class HeadlessGame
{
    /// <summary>The stand-in for the phone SDK, made anew at every start.</summary>
    public StandIn Publisher { get; private set; } = null!;

    public MemoryPreferenceStore PublisherStore { get; } = new();
    public MemoryJournal EventJournal { get; } = new();
    public MemoryJournal AnalyticsJournal { get; } = new();

    /// <summary>Sits through the video that was just asked for, up to the frame that pays its reward.</summary>
    public void WatchVideo()
    {
        RunUntil(() => Publisher.Videos.IsShowing, withinSeconds: 1);
        RunUntil(() => !Publisher.Videos.IsShowing);
        Step();
    }

    /// <summary>Closes the video that was just asked for, as soon as it shows.</summary>
    public void CloseVideo()
    {
        RunUntil(() => Publisher.Videos.IsShowing, withinSeconds: 1);
        Click("Interlude/Close");
        Step();
    }
}
