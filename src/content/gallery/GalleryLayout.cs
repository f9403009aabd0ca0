namespace Pindora.Content;

/// <summary>Where things stand in the gallery room, in world units: the wall is the plane z = 0, facing the camera at negative z.</summary>
internal static class GalleryLayout
{
    public const int SlotCount = 30;
    public const float SlotSpacing = 5.2f;
    public const float SlotHeight = 3.8f;
    public const float SlotDepth = -0.06f;
    public const float SlotScale = 0.7f;

    public const float WallHeight = 7.6f;
    public const float RoomDepth = 18;
    public const float WallMargin = 12;

    public const float CameraHeight = 3.4f;
    public const float CameraDistance = 13;
    public const float CameraFieldOfView = 60;

    /// <summary>The end markers put the camera's stops just beyond the first and the last painting on a 9:16 screen.</summary>
    public const float LeftMarkerX = -1.55f;
    public static readonly float RightMarkerX = LastSlotX + 2.73f;

    /// <summary>Where the first painting would stand, for the wide lamp row and light pools.</summary>
    public static float FirstSlotX => 0;

    public static float LastSlotX => (SlotCount - 1) * SlotSpacing;

    public static float WallStart => FirstSlotX - WallMargin;

    public static float WallEnd => LastSlotX + WallMargin;

    public static float SlotX(int index) => FirstSlotX + (index * SlotSpacing);

    /// <summary>The middle of the gap to the right of a slot, where floor decorations and chandeliers stand.</summary>
    public static float GapX(int index) => SlotX(index) + (SlotSpacing / 2);
}
