namespace Quorvale.Engine;

/// <summary>
/// What a typed read takes from a saved value of each kind. Widening a value without changing it is harmless: an
/// int read as a float, or a whole float read as an int. Anything else is damage, never a zero.
/// </summary>
public static class SavedKinds
{
    public delegate bool Reading<T>(object stored, out T value);

    public static bool AsInt(object stored, out int value)
    {
        (bool isInt, value) = stored switch
        {
            int whole => (true, whole),
            float real when float.IsInteger(real) && real is >= int.MinValue and < -(float)int.MinValue => (true, (int)real),
            _ => (false, 0),
        };
        return isInt;
    }

    public static bool AsFloat(object stored, out float value)
    {
        (bool isFloat, value) = stored switch
        {
            float real => (true, real),
            int whole => (true, whole),
            _ => (false, 0),
        };
        return isFloat;
    }

    /// <summary>A yes or no, saved as 1 or 0. Any other number is no answer at all.</summary>
    public static bool AsFlag(object stored, out bool value)
    {
        bool isNumber = AsInt(stored, out int number);
        value = number == 1;
        return isNumber && number is 0 or 1;
    }

    public static bool AsString(object stored, out string value)
    {
        value = stored as string ?? "";
        return stored is string;
    }
}
