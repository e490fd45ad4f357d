namespace Quorvale.Content;

/// <summary>The names of a figure's moving parts, and where they join.</summary>
internal static class Bones
{
    public const string Hips = "Hips";
    public const string Head = "Head";
    public const string Skirt = "Skirt";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";

    /// <summary>What is held in one activity only. Each rests at a tiny scale, and its poses blow it up.</summary>
    public const string Book = "Book";
    public const string Cup = "Cup";
    public const float Stowed = 0.001f;

    public const float HipHeight = 0.5f;
    public const float NeckAboveHips = 0.66f;
    public const float ArmLength = 0.46f;
}
