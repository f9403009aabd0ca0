/*
 * Builds the smallest scene in which a SceneScrollLayer can run and offers gestures and camera
 * access to the tests. The constructor prepares resources, camera, slots and border markers, but
 * the wall only enters the scene in Start, so a test can still change things before the first
 * frame. Press, Move and Release call the touch background's listener directly and need Start to
 * have run, since the constructor attaches no listener. The world owns its Simulation, and
 * disposing the world ends it.
 */
namespace Pindora.Tests;

/// <summary>A bare gallery wall: a perspective camera, a touch background and a row of slots, on a simulated phone.</summary>
internal sealed class WallWorld : IDisposable
{
    public const float Spacing = 5;
    public const float CameraZ = -13;
    public const float CameraY = 3.4f;

    public WallWorld(int slotCount = 30, int width = 540, int height = 960, Func<int, int>? numberOfIndex = null)
    {
        Sim = new Simulation(width, height);
        // The template's own picture is 2x2 and named "template", while the registered ones are
        // 4x4 and named by their path, so a test can tell whether a painting received its picture.
        Template = new Bitmap(2, 2) { Name = "template" };
        Resources.RegisterTemplate(SceneScrollLayer.PaintingTemplatePath, () => new SceneObject("placeLevel").With(
            new SceneObject("PhotoFrame"),
            new SceneObject("paintPic").With(new SpriteRenderer { Sprite = new Sprite(Template) })));
        for (int item = 1; item <= 100; item++)
        {
            // Numbers are padded to three digits, so the pictures run from 001 to 100.
            string path = SceneScrollLayer.PicturePath + $"{item:000}";
            Resources.Register(path, () => new Bitmap(4, 4) { Name = path });
        }

        Camera = new Camera { FieldOfView = 60 };
        // The camera starts at X = 10, in front of the third slot.
        Scene.Add(new SceneObject("Main Camera") { LocalPosition = new(2 * Spacing, CameraY, CameraZ) }.With(Camera));
        TouchBg = new SceneObject("touchBg").With(UiRect.Stretched(), new Image { Color = Color.Clear });
        Scene.Add(new SceneObject("GameUI").With(new UiRect(), new Canvas()).With(TouchBg));

        Slots = new SceneObject("slots");
        // Slot i stands at i * 5 and is numbered i + 1 by default, so the first is placeLevel001
        // at X = 0. Pass numberOfIndex to give the slots other numbers without moving them.
        for (int i = 0; i < slotCount; i++)
            Slots.With(new SceneObject($"placeLevel{(numberOfIndex?.Invoke(i) ?? i + 1):000}") { LocalPosition = new(i * Spacing, 3.3f, 0) });
        Paintings = new SceneObject("paintings");
        var left = new SceneObject("left") { LocalPosition = new(-1, 0, 0) };
        // The right marker is 3 beyond the last slot: 148 for 30 slots, 13 for three.
        var right = new SceneObject("right") { LocalPosition = new(((slotCount - 1) * Spacing) + 3, 0, 0) };
        Scene.Add(new SceneObject("GameView").With(Slots, Paintings, left, right));

        Wall = new SceneScrollLayer
        {
            mMainCamera = Camera,
            mTouchBgGo = TouchBg,
            mLeftBorderGo = left,
            mRightBorderGo = right,
            mPlacePaintParentLayerGo = Slots,
            mPaintLevelParentGo = Paintings,
        };
    }

    public Simulation Sim { get; }

    public Bitmap Template { get; }

    public Camera Camera { get; }

    public SceneObject TouchBg { get; }

    public SceneObject Slots { get; }

    public SceneObject Paintings { get; }

    public SceneScrollLayer Wall { get; }

    public TarnUIEventListener Pad => TouchBg.Get<TarnUIEventListener>()!;

    public float CameraX
    {
        get => Camera.Object.Position.X;
        // Replaces only X, so tests can still check that the wall leaves height and depth alone.
        set => Camera.Object.Position = Camera.Object.Position with { X = value };
    }

    /// <summary>Puts the wall on "PBase" and runs its first frame.</summary>
    public WallWorld Start()
    {
        Scene.Add(new SceneObject("PBase").With(Wall));
        Sim.Step();
        return this;
    }

    /// <summary>A drag move on the touch background of so many canvas units.</summary>
    public void Move(float canvasUnits) => Pad.OnDrag(new PointerEvent(new Vector2(300, 0), Points(canvasUnits), Vector2.Zero, TouchBg));

    /// <summary>A release well away from the press, so not a click, still moving by so many canvas units.</summary>
    public void Release(float lastMove) => Pad.OnPointerUp(new PointerEvent(new Vector2(300, 0), Points(lastMove), Vector2.Zero, TouchBg));

    public void Press() => Pad.OnPointerDown(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero, TouchBg));

    /// <summary>
    /// Dividing by the pixel size adjustment turns canvas units into screen points, so the same
    /// number means the same drag on any screen size. The movement is horizontal only.
    /// </summary>
    private static Vector2 Points(float canvasUnits) => new(canvasUnits / TarnCSUtils.GetPixelSizeAdjustment(), 0);

    /// <summary>
    /// Stores a photo frame for each level in DataManager, not in a world, so it can be called
    /// before one is built.
    /// </summary>
    public static void Hang(params string[] levelKeys)
    {
        foreach (string key in levelKeys)
            DataManager.SetPhotoFrameKeyWithLevel(key, "photoFrame01");
    }

    public void Dispose() => Sim.Dispose();
}
