namespace Quorvale.Scripts;

/// <summary>The three records of the text keys that code asks for.</summary>
public sealed class LanguageTextData
{
    public UIButtonData ButtonData = new();
    public UITextData TextData = new();
    public UIToastData ToastData = new();

    public void Init()
    {
        ButtonData = DataManager.Instance.ReadObject<UIButtonData>("LanguageText/UIButtonData") ?? new();
        TextData = DataManager.Instance.ReadObject<UITextData>("LanguageText/UITextData") ?? new();
        ToastData = DataManager.Instance.ReadObject<UIToastData>("LanguageText/UIToastData") ?? new();
    }
}
