namespace Pindora.Game;

/// <summary>The tracing pen's run along one line, the same in every level kind: it leans as it goes and draws at each step.</summary>
public static class TracingPenRun
{
    private const string Sound = "P001_Draw:012";

    /// <summary>Moves the pen to the line's end in the given time, drawing at each of its positions, then calls back.</summary>
    public static void Run(SceneObject pen, SceneObject end, float time, Action<Vector3> draw, Action arrived)
    {
        Animator? animator = pen.GetInChildren<Animator>();
        float startX = pen.Position.X;
        Common.PlaySoundEffect(Sound);
        pen.MoveTo(new Vector3(end.Position.X, pen.Position.Y, end.Position.Z), time).OnUpdate(() =>
        {
            animator?.SetFloat("Blend", pen.Position.X - startX + 0.5f);
            draw(pen.Position);
        }).OnComplete(() =>
        {
            Common.StopSoundEffect(Sound);
            ArtPropManager.RevestAniBlend();
            arrived();
        });
    }
}
