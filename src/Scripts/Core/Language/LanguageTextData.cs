namespace Quorvale.Scripts;

/// <summary>The three records of the text keys that code asks for.</summary>
public sealed class LanguageTextData
{
    public UIButtonData ButtonData = new();
    public UITextData TextData = new();
    public UIToastData ToastData = new();

    public void Init()
    {
        ButtonData = DataManager.GetInstance().ReadObject<UIButtonData>("LanguageText/UIButtonData");
        TextData = DataManager.GetInstance().ReadObject<UITextData>("LanguageText/UITextData");
        ToastData = DataManager.GetInstance().ReadObject<UIToastData>("LanguageText/UIToastData");
    }
}
