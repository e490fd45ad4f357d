namespace Quorvale.Scripts;

/// <summary>The picture that a boost panel shows for one boost.</summary>
public sealed record AdsIcon(ADSTag aDSTag, Node iconObj);
