/*
 * Places one object at its rest placement changed by an offset, a turn and a factor. In each
 * update the clip gathers these through Move, Turn and Scale, then Show blends them from
 * fadingFrom and writes the result. BeginFade makes the last shown change the start of the blend.
 */
namespace Pindora.Engine;

/// <summary>An object that an animator moves, with its placement at rest.</summary>
internal sealed class PosedPart(SceneObject target)
{
    private Vector3? restPosition;
    private Quaternion? restRotation;
    private Vector3? restScale;
    private Change wanted = Change.None;
    private Change shown = Change.None;
    private Change fadingFrom = Change.None;

    public void Move(Vector3 offset)
    {
        // Captured once, before Show first writes the position; a later reading would already
        // contain an offset.
        restPosition ??= target.LocalPosition;
        wanted.Offset += offset;
    }

    public void Turn(Quaternion turn)
    {
        restRotation ??= target.LocalRotation;
        wanted.Turn *= turn;
    }

    public void Scale(Vector3 factor)
    {
        restScale ??= target.LocalScale;
        wanted.Factor *= factor;
    }

    public void BeginFade() => fadingFrom = shown;

    public void Show(float fade)
    {
        shown = new Change(
            Vector3.Lerp(fadingFrom.Offset, wanted.Offset, fade),
            Quaternion.Slerp(fadingFrom.Turn, wanted.Turn, fade),
            Vector3.Lerp(fadingFrom.Factor, wanted.Factor, fade));
        // Calls add up within one update, so the sum must start afresh for the next.
        wanted = Change.None;

        if (restPosition is { } position)
            target.LocalPosition = position + shown.Offset;
        if (restRotation is { } rotation)
            target.LocalRotation = rotation * shown.Turn;
        if (restScale is { } scale)
            target.LocalScale = scale * shown.Factor;
    }

    private record struct Change(Vector3 Offset, Quaternion Turn, Vector3 Factor)
    {
        public static readonly Change None = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
