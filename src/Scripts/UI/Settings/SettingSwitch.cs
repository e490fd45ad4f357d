namespace Quorvale.Scripts;

/// <summary>The slide switch of one saved setting. A click toggles it, and a dragged knob snaps to the nearer end.</summary>
public sealed class SettingSwitch
{
    public static readonly Vector2 OffEnd = new(4, 0);
    public static readonly Vector2 OnEnd = new(52, -1);

    private const float SlideSeconds = 0.2f;

    private readonly SettingsUI panel;
    private readonly string key;
    private readonly string eventWord;
    private readonly Node background;
    private readonly Button knob;
    private Routine? slide;
    private bool isDragged;
    private float pointerX;

    /// <param name="background">Its first child is the OFF label and its second the ON label.</param>
    public SettingSwitch(SettingsUI panel, string key, string eventWord, Node background, Button knob)
    {
        (this.panel, this.key, this.eventWord, this.background, this.knob) = (panel, key, eventWord, background, knob);

        background.Require<EventTrigger>().OnClick.AddListener(_ => Click());
        knob.OnClick.AddListener(Click);

        // The knob is a button and keeps a press to itself, so it has to report drags too.
        foreach (var trigger in (EventTrigger[])[background.Require<EventTrigger>(), knob.Node.GetOrAdd<EventTrigger>()])
        {
            trigger.OnDown.AddListener(Press);
            trigger.OnDrag.AddListener(Drag);
            trigger.OnUp.AddListener(_ => Release());
        }
    }

    public Action? Changed { get; init; }

    /// <summary>Whether the setting does anything here. One that does nothing shows off, whatever it keeps.</summary>
    public Func<bool> Matters { get; init; } = static () => true;

    /// <summary>Says why a setting that does nothing here does not move when it is clicked or dragged.</summary>
    public Action? Refused { get; init; }

    public bool IsOn => PlayerPrefsDictionary.GetInt(key, 1) == 1;

    /// <summary>The setting's line of the page, which holds its picture, its caption and the switch.</summary>
    public Node Line => background.Parent!;

    private bool LooksOn => IsOn && Matters();

    private Vector2 KnobPosition { get => knob.Node.Rect.AnchoredPosition; set => knob.Node.Rect.AnchoredPosition = value; }

    public void Caption(string off, string on)
    {
        background.Child(0).Require<Label>().Text = off;
        background.Child(1).Require<Label>().Text = on;
    }

    /// <summary>Shows the saved state, the knob coming in from the far end.</summary>
    public void SlideIn() => Show(from: EndOf(!LooksOn));

    public void Toggle() => Set(!IsOn, from: EndOf(IsOn));

    /// <summary>Sets the state, the knob sliding on from where a drag left it.</summary>
    public void Settle(bool on) => Set(on, from: KnobPosition);

    private static Vector2 EndOf(bool on) => on ? OnEnd : OffEnd;

    private void Set(bool on, Vector2 from)
    {
        PlayerPrefsDictionary.SetInt(key, on ? 1 : 0);
        Show(from);
        Changed?.Invoke();
        SDKLog.DesignEvent($"{GameGAEvent.SETTING}:{eventWord}:{(on ? "on" : "off")}");
    }

    private void Show(Vector2 from)
    {
        background.Require<Image>().Sprite = LooksOn ? panel.siwtchON : panel.siwtchOFF;
        background.Child(0).SetActive(!LooksOn);
        background.Child(1).SetActive(LooksOn);
        slide?.Stop();
        slide = panel.StartRoutine(SwitchButtonMove(from, EndOf(LooksOn)));
    }

    private IEnumerator<Wait> SwitchButtonMove(Vector2 from, Vector2 to)
    {
        knob.Interactable = false;
        for (float left = SlideSeconds; left > 0;)
        {
            left -= Clock.DeltaTime;
            KnobPosition = Vector2.Lerp(from, to, Maths.Clamp01(1 - left / SlideSeconds));
            yield return Wait.Frame;
        }
        knob.Interactable = true;
    }

    private void Click()
    {
        if (!Matters()) Refused?.Invoke();
        else if (!isDragged) Toggle();
    }

    private void Press(PointerEvent pointer) => (isDragged, pointerX) = (false, pointer.Position.X);

    private void Drag(PointerEvent pointer)
    {
        if (!Matters()) return;
        KnobPosition = KnobPosition with { X = Math.Clamp(KnobPosition.X + pointer.Position.X - pointerX, OffEnd.X, OnEnd.X) };
        (isDragged, pointerX) = (true, pointer.Position.X);
    }

    private void Release()
    {
        if (isDragged) Settle(KnobPosition.X >= (OffEnd.X + OnEnd.X) / 2);
    }
}
