namespace Quorvale.Engine;

/// <summary>Moves its content, by drag and wheel, inside the content's parent. It glides on after a flick.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float GlideLeftAfterASecond = 0.03f;
    private const float SlowestGlide = 8;
    private const float VelocityResponse = 20;
    private const float SmallestOverflow = 0.01f;

    private Vector2 draggedThisFrame;
    private Vector2? reportedPosition;
    private bool isDragged;

    public UiRect Content { get; set; } = null!;

    public UiRect Viewport => Content.Node.Parent!.Rect;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Raised with <see cref="NormalizedPosition"/> at the end of a frame that changed it.</summary>
    public Signal<Vector2> OnValueChanged { get; } = new();

    public Vector2 Velocity { get; private set; }

    /// <summary>x runs from 0 at the left end to 1 at the right; y from 0 at the bottom of the list to 1 at its top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Scrolled / Vector2.Max(Overflow, new Vector2(SmallestOverflow));
            return new(Maths.Clamp01(share.X), 1 - Maths.Clamp01(share.Y));
        }
        set
        {
            Layout.Settle();
            ScrollTo(new Vector2(value.X, 1 - value.Y) * Overflow);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Overflow => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How much of the content is hidden to the left of the viewport, and above it.</summary>
    private Vector2 Scrolled => new(
        Viewport.Bounds.Min.X - Content.Node.LocalPosition.X - Content.Bounds.Min.X,
        Content.Node.LocalPosition.Y + Content.Bounds.Max.Y - Viewport.Bounds.Max.Y);

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>
    /// Sends the content gliding the way a flick would, so that it comes to rest about <paramref name="distance"/> on,
    /// in units of the viewport: positive to the right and down the list.
    /// </summary>
    public void Flick(Vector2 distance)
    {
        // A glide that slows to a share of its speed every second covers its speed over the log of that share's inverse.
        var velocity = distance * -MathF.Log(GlideLeftAfterASecond) * Axes;
        Velocity = new(velocity.X, -velocity.Y);
    }

    bool IPointerHandler.Takes(PointerAction action) => Horizontal || Vertical;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        isDragged = true;
        StopMovement();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var delta = Viewport.Node.ToLocal(new(pointer.Delta, 0)) - Viewport.Node.ToLocal(Vector3.Zero);
        draggedThisFrame = new(-delta.X, delta.Y);
        ScrollTo(Scrolled + draggedThisFrame);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragged = false;

    void IWheelHandler.OnWheel(float axis)
    {
        StopMovement();
        ScrollTo(Scrolled - (Vertical ? Vector2.UnitY : Vector2.UnitX) * axis / Input.AxisPerNotch * UnitsPerNotch);
    }

    protected internal override void OnLateFrame()
    {
        if (Content is null) return;

        Layout.Settle();
        if (isDragged) TrackVelocity(Clock.UnscaledDeltaTime);
        else Glide(Clock.UnscaledDeltaTime);

        if (reportedPosition == NormalizedPosition) return;
        reportedPosition = NormalizedPosition;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    protected override void OnDisable() => (isDragged, Velocity) = (false, Vector2.Zero);

    private void TrackVelocity(float seconds)
    {
        if (seconds > 0) Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Maths.Clamp01(seconds * VelocityResponse));
        draggedThisFrame = Vector2.Zero;
    }

    private void Glide(float seconds)
    {
        if (Input.PointerWentDown || Velocity.Length() < SlowestGlide) StopMovement();
        Velocity *= MathF.Pow(GlideLeftAfterASecond, seconds);
        ScrollTo(Scrolled + Velocity * seconds);
    }

    private void ScrollTo(Vector2 scrolled)
    {
        var step = (Vector2.Clamp(scrolled, Vector2.Zero, Overflow) - Scrolled) * Axes;
        Content.AnchoredPosition += new Vector2(-step.X, step.Y);
    }
}
