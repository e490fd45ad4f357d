namespace Quorvale.Engine;

/// <summary>Marks a private field of a component that copies take over, as they do the public ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
