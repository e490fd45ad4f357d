/*
 * Greys interface subtrees, reads animation times, turns colours into hex text and back, and
 * converts points between world, view and window. The methods keep no state of their own and can
 * be called in any order. Conversions that start or end in the world are left to the camera passed
 * in.
 */
using System.Globalization;

namespace Quorvale.Scripts;

public static partial class Utility
{
    public const string GreyMaterialPath = "UI/UIGray";

    public static Material? uiGrayMat
    {
        get
        {
            var material = Resources.Load<Material>(GreyMaterialPath);
            if (material is null) Log.Error("没有找到shader " + GreyMaterialPath);
            return material;
        }
    }

    /// <summary>Greys every graphic of a subtree, or gives them their colours back.</summary>
    public static void SetUIDray(Node node, bool isGrey)
    {
        // The material is looked up only for greying. If it is missing, an error is logged and the
        // graphics show their colours.
        bool drains = isGrey && uiGrayMat is not null;
        foreach (var graphic in node.GetAllInChildren<Graphic>()) graphic.Grey = drains;
    }

    public static float GetUIScale() => Screen.Width / Screen.Column.X;

    public static float GetCurAnimationDuration(Animator animator) => animator.StateLength;

    /// <summary>The seconds that the current state has left.</summary>
    public static float GetCurAnimationResidue(Animator animator) => animator.StateLength * (1 - animator.NormalizedTime);

    /// <summary>
    /// Gives 0 when there is no controller or it has no entry of that name.
    /// </summary>
    public static float GetAnimatorDuration(Animator animator, string name) => animator.Controller?.Find(name)?.Seconds ?? 0;

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA". Anything else gives no colour at all.</summary>
    public static Color Color16ToColor(string text)
    {
        string digits = text.TrimStart('#');
        // "#F80" doubles to FF8800 and then gains FF for full opacity. The shift below leaves
        // 0xFF8800 as the colour, and 0xFF / 255 gives an alpha of 1.
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6) digits += "FF";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f)
            : Color.Clear;
    }

    /// <summary>
    /// Drops alpha and writes no '#'; Color16ToColor reads the result back as opaque.
    /// </summary>
    public static string ColorToColor16(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    public static Vector2 ProjectToScreen(Camera camera, Vector3 point) => camera.WorldToScreen(point).XY();

    public static Vector3 ScreenToWorld(Camera camera, Vector2 screenPoint, float depth) =>
        camera.ScreenToRay(screenPoint).PointAt(depth);

    public static Vector3 ViewToScreen(Camera camera, Vector3 viewPoint) =>
        new(Screen.Window.PointAt(viewPoint.XY()), viewPoint.Z);

    public static Vector3 WorldToView(Camera camera, Vector3 worldPoint) => camera.WorldToViewport(worldPoint);

    /// <summary>Whether a position shows inside margins that are given as shares of the window.</summary>
    public static bool IsInView(Camera camera, Vector3 position, float upadge, float downadge, float leftadge, float rightadge)
    {
        var seen = camera.WorldToViewport(position);
        // With upadge 0.1 and downadge 0.2, Y must lie strictly between 0.2 and 0.9.
        return seen.Y > downadge && seen.Y < 1 - upadge && seen.X > leftadge && seen.X < 1 - rightadge;
    }

    /// <summary>
    /// Clamping comes first, as a channel outside 0 to 1 would not fit a byte. A channel of 0.5
    /// gives 127.5, which rounds to the even 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}
