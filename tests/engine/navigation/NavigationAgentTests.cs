/*
 * Walks agents over a floor of 20 by 10 in a simulated game and checks their path, facing and
 * distance from each other. Room has to come first, since Walker sets a destination at once and
 * expects it to be accepted. Each step of the game then moves the agents until they have no path
 * left.
 */
namespace Pindora.Tests;

public class NavigationAgentTests
{
    [IsolatedFact]
    public void An_agent_walks_round_an_obstacle_that_appears_on_its_way()
    {
        using var game = Room();
        NavigationAgent agent = Walker(new(2, 0, 5), to: new(18, 0, 5));
        game.Wait(1);
        Assert.Equal(4, agent.Object.Position.X, 0.05f);
        // Walking along +X is a yaw of 90 degrees, which a turning speed of 500 degrees a second
        // reaches well within the second.
        Assert.Equal(90, agent.Object.EulerAngles.Y, 0.1f);

        Scene.Create("bench").Add(new NavigationObstacle { Center = new(10, 0, 5), Size = new(2, 1, 4) });
        float widest = 0;
        // The condition measures the widest detour on each check, as it is evaluated before the
        // path is looked at. The way round is about 15 units, some 7.6 s at speed 2, so 9 s is
        // enough.
        Assert.True(game.WaitUntil(() => (widest = Math.Max(widest, Math.Abs(agent.Object.Position.Z - 5))) > 0 && !agent.HasPath, 9));
        // The bench reaches 2 from the walking line and the agent keeps 0.5 clear of it, hence
        // about 2.5.
        Assert.InRange(widest, 2.45f, 2.6f);
        Assert.Equal(new Vector3(18, 0, 5), agent.Object.Position);
    }

    [IsolatedFact]
    public void A_crowd_that_crosses_head_on_keeps_its_distance_and_all_arrive_even_two_with_one_goal()
    {
        using var game = Room();
        (Vector3 From, Vector3 To)[] walks =
        [
            (new(6, 0, 5), new(14, 0, 5)), (new(14, 0, 5), new(6, 0, 5)), (new(10, 0, 1), new(10, 0, 9)),
            (new(10, 0, 9), new(10, 0, 1)), (new(1, 0, 1), new(14, 0, 5)),
        ];
        NavigationAgent[] agents = [.. walks.Select((walk, index) => Walker(walk.From, walk.To, priority: index))];

        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            // The query is lazy and runs in Min below, so it sees the positions of this very
            // frame.
            var gaps = from a in agents from b in agents where a != b select Vector3.Distance(a.Object.Position, b.Object.Position);
            Assert.True(gaps.Min() > 0.8f);
        }

        Assert.DoesNotContain(agents, agent => agent.HasPath);
        // The first and last walkers share a goal and cannot both stand on it, so one may stop up
        // to 1.3 away and still has to count as arrived.
        Assert.All(agents.Zip(walks), pair => Assert.InRange(Vector3.Distance(pair.First.Object.Position, pair.Second.To), 0, 1.3f));
    }

    private static Simulation Room()
    {
        var game = new Simulation();
        Scene.Create("floor").Add(new NavigationFloor { Area = new(0, 0, 20, 10) });
        return game;
    }

    private static NavigationAgent Walker(Vector3 from, Vector3 to, int priority = 0)
    {
        var agent = Scene.Add(new SceneObject("walker") { LocalPosition = from })
            .Add(new NavigationAgent { Speed = 2, AngularSpeed = 500, AvoidancePriority = priority });
        Assert.True(agent.SetDestination(to));
        return agent;
    }
}
