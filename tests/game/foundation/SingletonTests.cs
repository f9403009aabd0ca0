/*
 * Checks how component singletons are created, found, deduplicated and destroyed. They keep static
 * state, so each test is isolated.
 */
namespace Pindora.Tests;

public class SingletonTests
{
    [IsolatedFact]
    public void Component_singletons_share_Boot_outlive_scenes_and_stay_gone_once_destroyed()
    {
        using var game = new Simulation();
        using var log = new LogWatch();
        First first = First.Instance!;
        Assert.Same(Scene.Find("Boot"), first.Object.Parent);
        Assert.Same(first.Object.Parent, Second.Instance!.Object.Parent);

        // The twin makes a third child of Boot beside First and Second, hence the 3 in the
        // warning. It goes, and the earlier instance stays.
        First duplicate = Scene.Create("twin", first.Object.Parent).Add<First>();
        Scene.Register("next", () => []);
        Scene.Load("next");
        game.Step();
        Assert.Equal(["Destroy unused instances of First   Boot has/have 3 child(ren)"], log.Messages(LogLevel.Warning));
        Assert.True(duplicate is { IsDestroyed: true, Inits: 1 });
        Assert.Same(first, First.Instance);

        first.DestroySelf();
        game.Step();
        // Asking again must not create a new one after it was destroyed.
        Assert.Null(First.Instance);
        Assert.NotNull(Second.Instance);
    }

    [IsolatedFact]
    public void One_that_stands_in_the_scene_is_used_where_it_stands()
    {
        // Placed before the first access, so no Boot object is needed.
        First placed = Scene.Create("placed").Add<First>();
        Assert.Same(placed, First.Instance);
        Assert.Null(Scene.Find("Boot"));
    }

    private sealed class First : MonoSingleton<First>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Second : MonoSingleton<Second>;
}
