namespace Quorvale.Workbench;

/// <summary>What shows over every panel: the toast, flying icons, the boost banner and the language curtain.</summary>
internal sealed class FoundationShots : IShotSet
{
    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.AfterGuide();
        ToastManager.ShowNoEnoughtToast(ResourcesType.Diamond);
        UIEffect.FlyResCenter(ResourcesType.Diamond, 10);
        UIEffect.Instance.ShowUI_FxMoneyMove();
        game.Run(0.65f);
        studio.Take("toast-icons-banner");

        game.Run(2);
        LanguageManager.Instance.ChangeText(SystemLanguage.ChineseSimplified);
        game.Run(0.5f);
        studio.Take("language-change");
    }
}
