namespace Pindora.Content;

/// <summary>Where things stand in the gallery room, in world units: the wall is the plane z = 0, facing the camera at negative z.</summary>
internal static class GalleryLayout
{
    public const int SlotCount = 30;
    public const float SlotSpacing = 5.2f;
    public const float SlotHeight = 3.95f;
    public const float SlotDepth = -0.06f;
    public const float SlotScale = 0.66f;

    public const float WallHeight = 7.6f;
    public const float RoomDepth = 18;
    public const float WallMargin = 16;

    public const float CameraHeight = 3.4f;
    public const float CameraDistance = 13;
    public const float CameraFieldOfView = 60;

    /// <summary>The depth at which the floor decorations stand, in front of the wall.</summary>
    public const float FloorDepth = -0.6f;

    /// <summary>The widest portrait screen, a 3:4 tablet, over which the camera's stops are laid out.</summary>
    public const float WidestAspect = 0.75f;

    // Where a floor decoration stands once the camera has come to it: this share of the half screen left of the middle.
    private const float FloorFocusShare = 0.6f;

    /// <summary>
    /// The hub centres the camera on a decoration's focus, and the next-level button stands in the middle of the screen at the
    /// foot of the wall, a share of the screen's width wide on every screen: a floor decoration's focus lies this far to its
    /// right, so that it stands clear of the button, left of it, and still whole on the screen.
    /// </summary>
    public static float FloorFocusSide(float aspect) =>
        FloorFocusShare * (CameraDistance + FloorDepth) * MathF.Tan(float.DegreesToRadians(CameraFieldOfView / 2)) * aspect;

    /// <summary>
    /// The left marker puts the camera's stop just beyond the first painting on a 9:16 screen. The right one lets the camera
    /// reach the focus of the decorations beyond the last painting even on a 3:4 tablet, whose stop lies furthest in: the wall's
    /// end lies 4.5 units in per unit of the screen's width over its height, and the camera rests 0.2 units inside it.
    /// </summary>
    public const float LeftMarkerX = -1.55f;
    public static readonly float RightMarkerX = FarRightX + FloorFocusSide(WidestAspect) + (WidestAspect * 4.5f) + 0.2f;

    /// <summary>Where the first painting would stand, for the wide lamp row and light pools.</summary>
    public static float FirstSlotX => 0;

    public static float LastSlotX => (SlotCount - 1) * SlotSpacing;

    public static float WallStart => FirstSlotX - WallMargin;

    public static float WallEnd => LastSlotX + WallMargin;

    public static float SlotX(int index) => FirstSlotX + (index * SlotSpacing);

    /// <summary>Where the decorations beyond the last painting stand: far enough out that no view lets them rise in front of it.</summary>
    public static float FarRightX => GapX(SlotCount - 1) + 0.4f;

    /// <summary>The middle of the gap to the right of a slot, where floor decorations and chandeliers stand.</summary>
    public static float GapX(int index) => SlotX(index) + (SlotSpacing / 2);
}
