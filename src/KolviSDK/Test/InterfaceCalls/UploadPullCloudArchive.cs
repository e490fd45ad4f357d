/*
 * Sends the typed key and value to the cloud archive and reads them back by key. Both requests
 * return at once as far as this code is concerned; their results arrive through two facade events,
 * which are subscribed from OnStart to OnDestroy. The handlers write to one shared label, so the
 * latest result replaces the one before.
 */
namespace KolviSDK;

/// <summary>Stores a typed value in the archive, and fetches it back.</summary>
public sealed class UploadPullCloudArchive : TestComponent
{
    public InputField m_keyInput = null!;
    public InputField m_valueInput = null!;
    public Label m_resultTxt = null!;

    protected override void OnStart()
    {
        Facade.UploadCloudArchiveCallBack += ShowUpload;
        Facade.PullCloudArchiveCallBack += ShowPull;
    }

    protected override void OnDestroy()
    {
        Facade.UploadCloudArchiveCallBack -= ShowUpload;
        Facade.PullCloudArchiveCallBack -= ShowPull;
    }

    public void OnClick_UploadCloudArchive() => Sdk.UploadCloudArchive(m_keyInput.Text, m_valueInput.Text);

    public void OnClick_PullCloudArchive() => Sdk.PullCloudArchive(m_keyInput.Text);

    /// <summary>
    /// A code that is neither Success nor Failure is logged by the first line and leaves the label
    /// as it was.
    /// </summary>
    private void ShowUpload(UpLoadCloudArchiveResult result)
    {
        Log.Info($"游戏收到数据上传回调UploadCloudArchiveCallBack：{result.code}");
        if (result.code == SdkResult.Success) Log.Info(m_resultTxt.Text = $"游戏数据上传成功[{result.key}]");
        if (result.code == SdkResult.Failure) Log.Error(m_resultTxt.Text = "游戏数据上传失败" + result.msg);
    }

    private void ShowPull(PullCloudArchiveResult result)
    {
        Log.Info($"游戏收到数据获取回调PullCloudArchiveCallBack：{result.code}");
        if (result.code == SdkResult.Failure) Log.Error(m_resultTxt.Text = "游戏数据获取失败" + result.msg);
        // Failure has been reported above; this also stops any other code from being shown as
        // fetched data.
        if (result.code != SdkResult.Success) return;

        m_resultTxt.Text = "游戏数据获取成功：" + result.value;
        Log.Info($"游戏数据获取成功:Key=[{result.key}] value=[{result.value}]");
    }
}
