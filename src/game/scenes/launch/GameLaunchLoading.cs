/*
 * Shows a bar driven by elapsed time, not by loading work, and opens the next scene once it is
 * full. OnCreate has that scene prepared and draws the bar empty; the timer from OnFirstFrame then
 * sets mIsAniWithChange, the flag OnFrame waits for. From there OnFrame adds each frame's share,
 * passes it to ShowProgress, and at the limit calls Finish.
 */
using System.Globalization;

namespace Pindora.Game;

/// <summary>The loading screen shown once per run: a bar that fills in a fixed time, then the first level or the gallery.</summary>
public sealed class GameLaunchLoading : Component
{
    public const string SceneName = "GameLaunchLoading";
    private const float StartDelay = 0.3f;
    private const float MarkerInset = 20;
    private const float MarkerStart = 35;

    private Image mProgressImage = null!;

    public string NextSceneName { get; set; } = P001_Draw.SceneName;
    public float LoadingDuration { get; set; } = 4;
    public SceneObject? mLogoGo { get; set; }
    public SceneObject mProgressImageGo { get; set; } = null!;
    public SceneObject mProgressToolGo { get; set; } = null!;

    public float mCurrentProgressCount { get; private set; }
    public float mWillProgressCount { get; private set; } = 100;
    public float mChangeCount { get; private set; } = 100;
    public bool mIsAniWithChange { get; private set; }
    public DateTime mStartTime { get; private set; } = DateTime.MinValue;

    private float mProgressToolLocalPosY;
    private float mProgressToolMoveMaxX;
    private float mProgressToolOffsetX;

    /// <summary>The scene that follows the bar: the first level for a player who has not finished it yet, else the gallery.</summary>
    public static string ChooseNextScene() =>
        DataManager.GetCurrentLevelKey() == "level001" && DataManager.GetLevelLoopsCount() == 0 && !DataManager.GetIsFinishedCurrentLevel()
            ? P001_Draw.SceneName : MainScene.SceneName;

    protected override void OnCreate()
    {
        // The bar's time is spent drawing what the next scene needs, so that it opens without a wait.
        Scene.Prepare(ChooseNextScene());
        (mChangeCount, mCurrentProgressCount, mWillProgressCount) = (100, 0, 100);
        mProgressImage = mProgressImageGo.Get<Image>()!;
        mProgressToolLocalPosY = mProgressToolGo.LocalPosition.Y;
        // With a width of 500 the marker's travel is 480 and its offset 215, so its local X runs
        // from -215 on an empty bar to 265 on a full one.
        float width = mProgressImageGo.Get<UiRect>()!.Size.X;
        (mProgressToolMoveMaxX, mProgressToolOffsetX) = (width - MarkerInset, (width * 0.5f) - MarkerStart);
        ShowProgress(0);
    }

    /// <summary>
    /// The start time is taken when the delay ends, so the time logged by Finish leaves the delay
    /// out.
    /// </summary>
    protected override void OnFirstFrame() => StartTimer(StartDelay, () => (mStartTime, mIsAniWithChange) = (Time.Now, true));

    protected override void OnFrame()
    {
        if (!mIsAniWithChange)
            return;
        // With the defaults, 100 units over 4 seconds, a frame of 0.02 seconds adds 0.5.
        mCurrentProgressCount += Time.Delta * mChangeCount / LoadingDuration;
        if (mCurrentProgressCount < mWillProgressCount)
        {
            ShowProgress(mCurrentProgressCount);
            return;
        }
        (mCurrentProgressCount, mIsAniWithChange) = (mWillProgressCount, false);
        // The count is clamped by now, so the bar ends exactly full, and the flag is down, so
        // later frames return early and Finish is not called again.
        ShowProgress(mCurrentProgressCount);
        Finish();
    }

    private void ShowProgress(float progress)
    {
        float fill = Math.Min(progress, mWillProgressCount) / 100;
        mProgressImage.FillAmount = fill;
        mProgressToolGo.LocalPosition = new Vector3((fill * mProgressToolMoveMaxX) - mProgressToolOffsetX, mProgressToolLocalPosY, 0);
    }

    private void Finish()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "GameLaunchLoading--->LoadingFinished time : {0}", (Time.Now - mStartTime).TotalSeconds));
        // Chosen again from the player's progress as it stands now, which overwrites any value set
        // on NextSceneName beforehand.
        NextSceneName = ChooseNextScene();
        if (NextSceneName == P001_Draw.SceneName)
            DataManager.sPreSceneName = SceneName;
        Scene.Load(NextSceneName);
    }
}
