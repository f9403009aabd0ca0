namespace Pindora.Content;

/// <summary>"Particles/ChainShine": the sparkle of paint landing or a chain sweeping, thrown over the whole picture in design units.</summary>
internal static class ChainParticles
{
    public static SceneObject Shine() =>
        new SceneObject("ChainShine").With(new ParticleSystem
        {
            Texture = Resources.Load<Texture>("Particles/Textures/sparkle"),
            PlayOnEnable = false,
            Burst = 26,
            Duration = 0.2f,
            Area = new(520, 620),
            Speed = new(30, 140),
            Lifetime = new(0.7f, 1.3f),
            Size = new(34, 80),
            Spin = new(-90, 90),
            Drag = 1.5f,
            Gravity = new(0, -40),
            StartColors = [Color.White, Palette.Sun, Palette.Pink, Palette.Sky],
        });
}
