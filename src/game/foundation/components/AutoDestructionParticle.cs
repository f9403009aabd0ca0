namespace Pindora.Game;

/// <summary>Destroys its object once every particle system on it has stopped, or when <see cref="MaxDuration"/> has passed.</summary>
public sealed class AutoDestructionParticle : Component
{
    public float MaxDuration = 3;

    private ParticleSystem[] particleSystems = [];
    private float mCurrentTime;

    protected override void OnFirstFrame()
    {
        particleSystems = [.. Object.GetAllInChildren<ParticleSystem>()];
        mCurrentTime = 0;
    }

    protected override void OnFrame()
    {
        mCurrentTime += Time.Delta;
        if (mCurrentTime >= MaxDuration || particleSystems.All(system => system.IsStopped))
        {
            Enabled = false;
            Object.Destroy();
        }
    }
}
