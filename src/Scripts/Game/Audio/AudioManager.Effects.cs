/*
 * Gives sound effects a method each, which passes the matching clip to the shared players, where
 * the effects setting is checked. OnStart copies tap and carHorn into the dictionary behind
 * PlayAudio, so a clip put into those fields later is not heard by that route.
 */
namespace Quorvale.Scripts;

// The sound effects by name.
public sealed partial class AudioManager
{
    private const float MoneyVolume = 0.9f;

    public AudioClip? tap;
    public AudioClip? pick;
    public AudioClip? tab;
    public AudioClip? ticking;
    public AudioClip? car;
    public AudioClip? star;
    public AudioClip? tip;
    public AudioClip? unlock;
    public AudioClip? money;
    public AudioClip? show_icon;
    public AudioClip? show_ui;
    public AudioClip? close_ui;
    public AudioClip? select_ui;
    public AudioClip? bo;
    public AudioClip? Dcost;
    public AudioClip? coin;
    public AudioClip? diamond;
    public AudioClip? morning;
    public AudioClip? night;
    public AudioClip? carHorn;

    public void Money() => PlaySfx(money, volumn: MoneyVolume);

    /// <summary>
    /// Heard only if the position is in the viewport. Unlike Money, it is not held back while
    /// canPlay is false.
    /// </summary>
    public void Money_ScreenInside(Vector3 pos) => PlaySfx_ScreenInside(money, pos, volumn: MoneyVolume);

    public void Tap() => PlaySfx(tap);

    public void Pick() => PlaySfx(pick);

    public void Tick() => PlaySfx(ticking);

    public void Tip() => PlaySfx(tip);

    /// <summary>
    /// PlaySfx lets this clip through even while canPlay is false, by comparing it with the star
    /// field.
    /// </summary>
    public void Star() => PlaySfx(star);

    public void Unlock() => PlaySfx(unlock);

    public void Bo() => PlaySfx(bo);

    public void Car() => PlaySfx(car);

    public void Show_Icon() => PlaySfx(show_icon);

    public void Show_UI() => PlaySfx(show_ui);

    public void Close_UI() => PlaySfx(close_ui);

    public void Select_UI() => PlaySfx(select_ui);

    public void DCost_UI() => PlaySfx(Dcost);

    public void GetCoin() => PlaySfx(coin);

    public void GetDiamond() => PlaySfx(diamond);

    public void Morning() => PlaySfx(morning);

    public void Night() => PlaySfx(night);
}
