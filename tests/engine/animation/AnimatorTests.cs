/*
 * Moves a simulated game through the states of an animator and checks poses, fades, triggers and
 * events. Each test creates its Simulation first, then lets Figure build the controller and its
 * object, and advances time with Wait. The arm field is the child that gets posed; xUnit makes a
 * new instance of the class for each test, so its changes do not carry over.
 */
namespace Pindora.Tests;

public class AnimatorTests
{
    private readonly SceneObject arm = new("arm") { LocalPosition = new(1, 0, 0) };

    [IsolatedFact]
    public void States_fade_into_each_other_and_leave_alone_what_they_do_not_pose()
    {
        using var game = new Simulation();
        Animator animator = Figure();
        animator.Play("Wave");
        animator.Speed = 2;
        Assert.Equal(0.5f, animator.CurrentStateLength);

        arm.LocalScale = new(3);
        game.Wait(0.25);
        Assert.Equal(new Vector3(1, 1, 0), arm.LocalPosition);

        // At speed 2 Wave lasts 0.5 s, so at 0.55 s Idle has taken over, but the arm's height is
        // still on its way from 1 to 0.
        game.Wait(0.3);
        Assert.Equal("Idle", animator.CurrentClip!.Name);
        Assert.InRange(arm.LocalPosition.Y, 0.05f, 0.95f);

        animator.SetFloat("Blend", 4);
        game.Wait(0.2);
        // Poses are offsets from the arm's own place, (1, 0, 0) + (0, 0, 4), and the scale set by
        // hand stays because no state poses it.
        Assert.Equal((new Vector3(1, 0, 4), new Vector3(3)), (arm.LocalPosition, arm.LocalScale));
    }

    [IsolatedFact]
    public void The_last_trigger_holds_and_events_come_once_in_each_pass()
    {
        using var game = new Simulation();
        Animator animator = Figure();
        var listener = animator.Object.Add<Listener>();

        animator.SetTrigger("walk");
        animator.SetTrigger("Wave");
        game.Wait(2);
        Assert.Equal([1], listener.Heard);

        animator.SetTrigger("walk");
        game.Wait(1.2);
        // Walk lasts 0.5 s, so its event at 0 is heard at 0, 0.5 and 1 s. Asking for the running
        // state again must not restart it, or a fourth 5 would follow.
        animator.Play("Walk");
        game.Wait(0.1);
        Assert.Equal([1, 5, 5, 5], listener.Heard);
    }

    private Animator Figure()
    {
        var controller = new AnimatorController(
            new("Idle", 1, pose => pose.Move("arm", new(0, 0, pose.Float("Blend")))) { Loop = true },
            new("Wave", 1, pose => pose.Move("arm", Vector3.UnitY)) { Next = "Idle", Events = [new(0.5f, nameof(Listener.Hear), 1)] },
            new("Walk", 0.5f) { Loop = true, Events = [new(0, nameof(Listener.Hear), 5)] })
        {
            // Wave needs no entry: a trigger without one starts the state of its own name.
            Triggers = { ["walk"] = "Walk" },
        };
        return Scene.Create("figure").With(arm).Add(new Animator { Controller = controller });
    }

    private sealed class Listener : Component
    {
        public List<int> Heard { get; } = [];

        public void Hear(int number) => Heard.Add(number);
    }
}
