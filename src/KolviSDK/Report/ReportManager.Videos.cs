/*
 * Reports the stages of showing a video. The public methods differ only in the record type they
 * choose, and SendVideo fetches that record, fills the common fields and sends it with the current
 * mode. TrackVideo is a separate path that gives a bare code straight to the native side.
 */
using KolviSDK.Report.JsonProperties;

namespace KolviSDK;

public sealed partial class ReportManager
{
    /// <summary>Passes on one of the <see cref="VideoTracking"/> codes.</summary>
    public void TrackVideo(int type) => Facade.sdkInterface.TrackVideoStatic(type);

    public void NewReportVideoPlay(string video_name, string video_param1, string video_param2) =>
        SendVideo<video_play>(video_name, video_param1, video_param2);

    public void NewReportVideoShow(string video_name, string video_param1, string video_param2) =>
        SendVideo<video_show>(video_name, video_param1, video_param2);

    public void NewReportVideoClick(string video_name, string video_param1, string video_param2) =>
        SendVideo<video_click>(video_name, video_param1, video_param2);

    public void NewReportVideoSuccess(string video_name, string video_param1, string video_param2) =>
        SendVideo<video_success>(video_name, video_param1, video_param2);

    public void NewReportVideoFail(string video_name, string video_param1, string video_param2) =>
        SendVideo<video_fail>(video_name, video_param1, video_param2);

    /// <summary>
    /// Leaves out both parameters, so SendVideo writes them as empty texts.
    /// </summary>
    public void NewReportVideoNoAds(string video_name) => SendVideo<video_noAds>(video_name);

    public void NewReportVideoUnable(string video_name) => SendVideo<video_unable>(video_name);

    /// <summary>
    /// Fields are set by name because T is known only by its base class, which has no such
    /// properties to assign in a typed way. A call with "shop", "a" and "b" gives video_name and
    /// ReportLable "shop", video_param1 "a" and video_param2 "b".
    /// </summary>
    private void SendVideo<T>(string name, string first = "", string second = "") where T : NewReportJsonPropertiesBase, new()
    {
        var record = GetNewReportJsonData<T>();
        record.SetField(nameof(video_play.video_name), name);
        record.SetField(nameof(video_play.ReportLable), name);
        record.SetField(nameof(video_play.mode_level), mode_Level);
        record.SetField(nameof(video_play.video_param1), first);
        record.SetField(nameof(video_play.video_param2), second);
        SendInMode(record);
    }
}
