namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    private const float TabletRatio = 1.3833333f;
    private const float MidScreenRatio = 1.8277777f;
    private const float TabletScale = 0.7f;
    private const float MidScreenScale = 0.9f;
    private const float NotchShare = 0.55f;
    private const float MaxNotchOffset = -150;

    private static float sPixelSize = -1;
    private static float sNotchScreenOffsetDistance = -1;
    private static bool sIsIpad;
    private static bool sIsMidScreenDevices;

    /// <summary>Whether the screen is tablet-like (long side over short side below 1.3833333); decided once per run.</summary>
    public static bool IsIpad()
    {
        if (DataManager.IsFirstShow("TarnCSUtils.IsIpad"))
            sIsIpad = IsNarrowScreenDevices();
        return sIsIpad;
    }

    /// <summary>The tablet test of <see cref="IsIpad"/>, made afresh.</summary>
    public static bool IsNarrowScreenDevices() => AspectRatio < TabletRatio;

    /// <summary>Whether the screen is of the middle class (below 1.8277777), tablets included; decided once per run.</summary>
    public static bool IsMidScreenDevices()
    {
        if (DataManager.IsFirstShow("TarnCSUtils.IsNarrowScreenIphone"))
            sIsMidScreenDevices = AspectRatio < MidScreenRatio;
        return sIsMidScreenDevices;
    }

    /// <summary>How much smaller the interface is drawn: 0.7 on tablets, 0.9 on middle screens, else 1.</summary>
    public static float GetIpadScaleRatio() => IsIpad() ? TabletScale : IsMidScreenDevices() ? MidScreenScale : 1;

    public static bool IsWideScreenDevices() => LongSide / ShortSide > 1;

    public static bool IsNotchScreen() => LongSide / ShortSide > 2;

    public static float GetScreenRatioWithIpad() =>
        ((float)Screen.Width / Screen.Height) - (Screen.Width < Screen.Height ? 0.75f : 1.3333334f);

    /// <summary>
    /// Design units of the canvas "GameUI" per screen pixel: its reference width over the screen's. The canvas is that wide on every
    /// screen, a landscape one too, so its reference height says nothing of the unit. Kept once known; 1, with an error, while there
    /// is no such canvas.
    /// </summary>
    public static float GetPixelSizeAdjustment()
    {
        if (sPixelSize > 0)
            return sPixelSize;
        if (Scene.Find(ObjectNames.GameUI)?.Get<Canvas>() is not { } canvas)
        {
            Log.Error("没有发现CanvasScaler组件，返回默认值");
            return 1;
        }
        sPixelSize = canvas.ReferenceResolution.X / Screen.Width;
        return sPixelSize;
    }

    /// <summary>How far, in design units, content keeps from the edge of a screen long enough to have a notch: 0, or down to -150.</summary>
    public static float GetNotchScreenOffsetDistance()
    {
        if (sNotchScreenOffsetDistance >= 0)
            return sNotchScreenOffsetDistance;

        float pixelSize = GetPixelSizeAdjustment();
        (float width, float height) = (pixelSize * Screen.Width, pixelSize * Screen.Height);
        float ratio = height / width;
        sNotchScreenOffsetDistance = 0;
        if (height > width && ratio > 2)
            sNotchScreenOffsetDistance = -NotchShare * (height - (2 * width));
        else if (height <= width && ratio > 0.5f)
            sNotchScreenOffsetDistance = -NotchShare * (height - (width / 2));
        sNotchScreenOffsetDistance = Math.Max(sNotchScreenOffsetDistance, MaxNotchOffset);
        return sNotchScreenOffsetDistance;
    }

    private static int LongSide => Math.Max(Screen.Width, Screen.Height);

    private static int ShortSide => Math.Min(Screen.Width, Screen.Height);

    private static float AspectRatio => (float)LongSide / ShortSide;
}
