namespace Pindora.Game;

/// <summary>A plain message box of the bridge test scene; boxes stack, and each OK closes the newest.</summary>
public sealed class TestMessageBox : Component
{
    public const string TemplatePath = "UI/Prefabs/TestMessageBox";

    /// <summary>The test scene's layer that message boxes open on.</summary>
    public const string RootName = "UIRoot";

    private static readonly Stack<SceneObject> uistack = new();
    private static SceneObject? UIRoot;

    public Button? okBtn { get; set; }
    public Text? messageText { get; set; }

    /// <summary>The boxes shown and not yet closed.</summary>
    public static int Count => uistack.Count;

    public static void Show(string message, Action onOk)
    {
        // A root from a scene that has gone counts as none.
        if (UIRoot is null || UIRoot.IsDestroyed)
            UIRoot = Scene.Find(RootName);
        if (Res.Load<ObjectTemplate>(TemplatePath) is not { } template)
            return;
        SceneObject made = template.Instantiate(UIRoot);
        TestMessageBox? box = made.Get<TestMessageBox>();
        box?.messageText?.Value = message;
        box?.okBtn?.Clicked += onOk;
        uistack.Push(made);
    }

    public static void Close()
    {
        if (uistack.TryPop(out SceneObject? top))
            top.Destroy();
    }
}
