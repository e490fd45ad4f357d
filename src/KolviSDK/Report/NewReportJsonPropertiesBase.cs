using System.Globalization;
using System.Reflection;
using System.Text;

namespace KolviSDK;

/// <summary>The record of one event.</summary>
public interface NewReportJsonProperties
{
    string? game_name { get; set; }

    void ClearProperties();

    string GetEventKey();

    string ToJson();
}

/// <summary>An event record: the class's name is the event's id, and its properties, in order, are the event's fields.</summary>
public abstract class NewReportJsonPropertiesBase : NewReportJsonProperties
{
    public const string GAMENAME = "game_name";
    public const string MODENAME = "mode_name";

    private static readonly StringBuilder JosnStr = new();

    public virtual string? game_name { get; set; }

    // Reflection promises no order, but metadata tokens follow the declarations.
    private PropertyInfo[] OwnFields => field ??=
        [.. GetType().GetProperties().Where(property => property.Name != GAMENAME).OrderBy(property => property.MetadataToken)];

    public virtual void ClearProperties()
    {
        foreach (var property in OwnFields) property.SetValue(this, property.PropertyType == typeof(string) ? "" : null);
    }

    public virtual string GetEventKey() => GetType().Name;

    /// <summary>A flat object of the fields that are set, or "" if none is. Texts are written as they stand, unescaped.</summary>
    public virtual string ToJson()
    {
        JosnStr.Clear();
        try
        {
            foreach (var property in OwnFields) WriteMember(property.Name, property.GetValue(this));
            WriteMember(GAMENAME, game_name);
            return JosnStr.Length == 0 ? "" : JosnStr.Append('}').ToString();
        }
        catch (Exception failure)
        {
            Log.Error("上报数据类转换异常：" + failure);
            return "";
        }
    }

    /// <summary>Sets a field that several kinds of record have, if this kind is one of them.</summary>
    internal void SetField(string name, object? value) => GetType().GetProperty(name)?.SetValue(this, value);

    private static void WriteMember(string name, object? value)
    {
        if (value is null or "") return;

        string quote = value is string ? "\"" : "";
        JosnStr.Append(JosnStr.Length == 0 ? '{' : ',').Append(CultureInfo.InvariantCulture, $"\"{name}\":{quote}{value}{quote}");
    }
}
