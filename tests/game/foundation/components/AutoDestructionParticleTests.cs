/*
 * Checks when AutoDestructionParticle removes its object, in simulated time.
 */
namespace Pindora.Tests;

public class AutoDestructionParticleTests : EngineTest
{
    [IsolatedFact]
    public void An_object_goes_when_its_particles_stop_at_once_without_any_and_after_its_longest_time_when_they_never_stop()
    {
        SceneObject empty = Scene.Create("empty");
        empty.Add<AutoDestructionParticle>();
        // The particles sit in a child, so the component must look below its own object. Burst and
        // lifetime are over well within 1.5 seconds.
        SceneObject burst = Scene.Add(new SceneObject("burst").With(new SceneObject("sparks").With(new ParticleSystem { Burst = 5, Lifetime = 0.5f, Duration = 0.5f })));
        burst.Add<AutoDestructionParticle>();
        SceneObject fountain = Scene.Add(new SceneObject("fountain").With(new ParticleSystem { Loops = true, Rate = 20 }));
        // A looping system never ends, so only MaxDuration removes it: present after 1.5 seconds,
        // gone after 2.1.
        fountain.Add(new AutoDestructionParticle { MaxDuration = 2 });

        Sim.Step();
        Assert.False(empty.Exists());
        Assert.True(burst.Exists());
        Sim.Wait(1.5);
        Assert.False(burst.Exists());
        Assert.True(fountain.Exists());
        Sim.Wait(0.6);
        Assert.False(fountain.Exists());
    }
}
