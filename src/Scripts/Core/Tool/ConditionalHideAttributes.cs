namespace Quorvale.Scripts;

/// <summary>Tells an editor to show a field only while a bool field has a value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalBoolHideAttribute(string conditionalSourceField, bool conditionalValue) : Attribute
{
    public string ConditionalSourceField { get; } = conditionalSourceField;
    public bool ConditionalValue { get; } = conditionalValue;
}

/// <summary>Tells an editor to show a field only while some enumeration fields have certain values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalEnumHideAttribute(string[] names, int[] values) : Attribute
{
    public readonly string[] enumPropertyNames = names;
    public readonly int[] enumValues = values;

    public ConditionalEnumHideAttribute(string name, int value) : this([name], [value]) { }

    public ConditionalEnumHideAttribute(string name, int[] values) : this([name], values) { }

    public ConditionalEnumHideAttribute(string[] names, int value) : this(names, [value]) { }
}
