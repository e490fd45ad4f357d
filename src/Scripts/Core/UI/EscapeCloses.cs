namespace Quorvale.Scripts;

/// <summary>Marks a dialog's close button, which the Escape key presses while its dialog is the topmost one.</summary>
public sealed class EscapeCloses : Component
{
    /// <summary>Presses the button as a click would: only while it is shown and can be used.</summary>
    public bool TryPress()
    {
        if (!Node.ActiveInScene || Node.Get<Button>() is not { IsUsable: true } button) return false;

        button.OnClick.Invoke();
        return true;
    }
}
