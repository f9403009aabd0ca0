/*
 * Drives coroutine queues, timed steps, executors and worker jobs through a simulated game. Work
 * advances only as the test steps or waits, so the strings collected in seen show the order and
 * the frame of each action.
 */
using System.Collections;

namespace Pindora.Tests;

public class CoroutineTests
{
    [IsolatedFact]
    public void Queues_give_one_action_a_frame_and_one_made_in_the_walk_waits_for_the_next()
    {
        using var game = new Simulation();
        using var log = new LogWatch();
        CoroutineManager manager = CoroutineManager.Instance;
        string seen = "";
        manager.QueueAction("a", () => manager.QueueAction("new", () => seen += "n"));
        manager.QueueAction("a", () => seen += "a");
        manager.QueueAction("b", () => seen += "b");
        manager.QueueAction("b", null);
        manager.QueueAction("b", () => seen += "B");
        manager.ImmediateAction(() => manager.ImmediateAction(() => seen += "i"));

        // Frame one runs both nested immediate actions, then one action of a and one of b. In
        // frame two the null uses up b's turn, and the queue made during frame one has its first.
        // B is left for frame three.
        for (int frame = 0; frame < 3; frame++, seen += "|")
            game.Step();
        Assert.Equal("ib|an|B|", seen);
    }

    [IsolatedFact]
    public void Steps_spread_their_actions_over_frames_and_seconds()
    {
        using var game = new Simulation();
        CoroutineManager manager = CoroutineManager.Instance;
        string seen = "";
        List<Action> actions = [() => seen += "1"];
        actions.Add(() =>
        {
            seen += "2";
            // Added while the list is being worked through, and still run one frame later.
            actions.Add(() => seen += "3");
        });
        manager.DoAction(actions);
        manager.DoActionWithDelay([() => seen += "a", () => seen += "b"], 1);
        int checks = 0, everyFrame = 0;
        // A false result ends the repetition, so checks stays at 1 although a second half-second
        // passes.
        manager.DoAction(CoroutineRunner.InfiniteDoOneAction(() => ++checks < 0, 0.5f));
        manager.DoAction(CoroutineRunner.EveryFrameDoOneAction(() => ++everyFrame < 3));
        Assert.Equal(("1a", 0, 0), (seen, checks, everyFrame));

        game.Step();
        Assert.Equal(("1a2", 1), (seen, everyFrame));
        game.Step();
        Assert.Equal(("1a23", 2), (seen, everyFrame));
        game.Wait(0.7);
        Assert.Equal(("1a23", 1, 3), (seen, checks, everyFrame));
        game.Wait(0.4);
        Assert.Equal(("1a23b", 1, 3), (seen, checks, everyFrame));
    }

    [IsolatedFact]
    public void An_executor_calls_back_at_once_or_after_its_routine_even_in_another_scene()
    {
        using var game = new Simulation();
        string seen = "";
        // With no routine, or a finished task, there is nothing to wait for and the callback still
        // comes.
        CoroutineExecutor.Create((IEnumerator?)null, () => seen += "0");
        CoroutineExecutor.Create(Task.CompletedTask, () => seen += "1");
        CoroutineExecutor.Create(CoroutineRunner.DelayBetweenActions(() => seen += "a", 1, () => seen += "b"), () => seen += "!");
        Scene.Register("next", () => []);
        Scene.Load("next");

        game.Wait(0.9);
        Assert.Equal("01a", seen);
        game.Wait(0.2);
        Assert.Equal("01ab!", seen);
        // The objects that carried the routines are gone once they finish.
        Assert.Empty(Scene.Roots);
    }

    [IsolatedFact]
    public void Worker_jobs_answer_each_with_their_own_result_and_a_failed_one_is_only_logged()
    {
        using var game = new Simulation();
        using var log = new LogWatch();
        List<string> answers = [];
        CryptUtils.Md5Asyn([], answers.Add);
        CryptUtils.Md5Asyn("abc"u8.ToArray(), answers.Add);
        CryptUtils.DecompressFileLZMAAsyn("missing", "never", "key", answers.Add);

        // A pending job keeps an object in the scene, so an empty scene means that all have
        // answered.
        game.RunUntil(() => Scene.Roots.Count == 0);
        // Sorted because workers may finish in any order. The failed job still answers with its
        // key.
        Assert.Equal([CryptUtils.Md5("abc"), CryptUtils.Md5(""), "key"], answers.Order());
        Assert.Single(log.Errors);
    }
}
