namespace Ludus.Content.People;

/// <summary>The bones that all people share. A limb's name takes <see cref="Right"/> or <see cref="Left"/>.</summary>
internal static class Bone
{
    public const string Right = ".R";
    public const string Left = ".L";

    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Cape = "Cape";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Lids = "Lids";
    public const string LidCorners = "LidCorners";
    public const string Lips = "Lips";
    public const string Jaw = "Jaw";
    public const string Brow = "Brow";
    public const string Pauldron = "Pauldron";
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string Hand = "Hand";
    public const string Thigh = "Thigh";
    public const string Shin = "Shin";
    public const string Foot = "Foot";

    /// <summary>Where a bowl is carried. It is no part of the skeleton, but clips move it with the chest.</summary>
    public const string FoodPoint = "foodPos";
}
