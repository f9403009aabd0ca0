namespace Pindora.Content;

/// <summary>What every scene stands on: a camera, and the interface's canvas in front of it.</summary>
internal static partial class Stage
{
    private const float LevelWidth = 7.68f;
    private const float LevelCameraHeight = 20;
    private const int InterfaceOrder = 100;

    private static readonly (string Name, Vector2 Point)[] Anchors =
    [
        (ObjectNames.ScreenCenter, new(0.5f, 0.5f)), (ObjectNames.ScreenLeft, new(0, 0.5f)), (ObjectNames.ScreenRight, new(1, 0.5f)),
        (ObjectNames.ScreenBottom, new(0.5f, 0)), (ObjectNames.ScreenBottomLeft, new(0, 0)), (ObjectNames.ScreenBottomRight, new(1, 0)),
        (ObjectNames.ScreenTop, new(0.5f, 1)), (ObjectNames.ScreenTopLeft, new(0, 1)), (ObjectNames.ScreenTopRight, new(1, 1)),
    ];

    /// <summary>Looks straight down on the table.</summary>
    public static SceneObject LevelCamera() =>
        new SceneObject("Main Camera") { LocalPosition = new(0, LevelCameraHeight, 0), LocalEulerAngles = new(90, 0, 0) }
            .With(new Camera { IsOrthographic = true, OrthographicSize = LevelWidth / 2 / Camera.Aspect, Background = Palette.Cream });

    /// <summary>The canvas "GameUI" with its nine anchors, such as "Screen_TopRight", for the caller to fill.</summary>
    public static SceneObject GameUI() =>
        new SceneObject(ObjectNames.GameUI)
            .With(new UiRect(), new Canvas { SortingOrder = InterfaceOrder })
            .With([.. Anchors.Select(anchor => new SceneObject(anchor.Name).With(new UiRect { AnchorMin = anchor.Point, AnchorMax = anchor.Point }))]);
}
