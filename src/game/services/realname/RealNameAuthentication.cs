namespace Pindora.Game;

/// <summary>
/// The reward panel for a verified player. The edition gives no such reward, so the panel removes itself before it is seen.
/// No scene or template of the game carries it; a reward panel template that adds it would start it.
/// </summary>
public sealed class RealNameAuthentication : Component
{
    public Vector3 mOldScale { get; private set; } = Vector3.One;

    public static bool IsShow() => false;

    protected override void OnFirstFrame()
    {
        (mOldScale, Object.LocalScale) = (Object.LocalScale, Vector3.Zero);
        Object.Destroy();
    }
}
