using System.Globalization;

namespace KolviSDK;

/// <summary>Shows the online setting whose key was typed.</summary>
public sealed class GetOnlineConfigParams : TestComponent
{
    public Label reulText = null!;

    public void ClickGetOnlineBtn(InputField input) => reulText.Text = Sdk.GetOnlineConfigParams(input.Text.Trim()) ?? "";
}

/// <summary>Asks for the store page of the typed app.</summary>
public sealed class GotoAppStore : TestComponent
{
    public void ClickGotoAppStore(InputField input) => Sdk.GotoAppStore(input.Text);
}

/// <summary>Shares the typed title and text.</summary>
public sealed class ShareApp : TestComponent
{
    public InputField m_title = null!;
    public InputField m_content = null!;

    public void ClickShare() => Sdk.ShareApp(0, m_title.Text, m_content.Text, "", null, 0);
}

/// <summary>Shows the typed text as a toast.</summary>
public sealed class ShowToast : TestComponent
{
    public void ClickShowToast(InputField input) => Sdk.ShowToast(input.Text);
}

/// <summary>Vibrates for the typed time at the chosen level.</summary>
public sealed class VibrateStatic : TestComponent
{
    public const int HighestLevel = 2;

    public ToggleGroup group = null!;

    public void ClickVibrate(InputField input) => Sdk.VibrateStatic(NumberIn(input.Text), Choice(group, HighestLevel));
}

/// <summary>Asks for a notification with the typed words and the chosen type.</summary>
public sealed class UserNotificationInfo : TestComponent
{
    public const int HighestType = 4;

    public InputField m_title = null!;
    public InputField m_content = null!;
    public InputField m_times = null!;
    public ToggleGroup m_group = null!;

    public void ClickCreate()
    {
        string due = Clock.Now.AddSeconds(NumberIn(m_times.Text)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Sdk.CreateUserNotificationInfoStatic(m_title.Text, m_content.Text, due, Choice(m_group, HighestType));
    }

    public void ClickCancel() => Sdk.CancelUserNotificationInfoStatic();
}
