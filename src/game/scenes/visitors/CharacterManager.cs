/*
 * Drives a gallery visitor as a small state machine: isWalk, isMoveToArt and needCongratulations
 * say why the visitor is under way, and OnFrame reads them on arrival to choose what follows. The
 * move methods take a point from KelUtil's free lists, set off after a delay and then raise
 * startEventMonitoring, which lets OnFrame take an agent without a path as arrived. Arrival leads,
 * through more delayed calls, to another stroll, a painting or an animation. Disabling cancels the
 * pending steps and clears the flags; enabling starts a new stroll unless MoveToArtAndApplaud has
 * cleared isDisable first.
 */
namespace Pindora.Game;

/// <summary>One visitor's walk: strolling, pausing, admiring the paintings, applauding a new one, and sounding nearer or farther.</summary>
public sealed class CharacterManager : Component
{
    /// <summary>
    /// Public because KelUtil.SetTouristState gives it to the agent before any walk has chosen a
    /// speed.
    /// </summary>
    public const float SlowSpeed = 2;

    private const string StepId = KelUtil.InvokeFunctionName;
    private const string Applause = "Ani_Guest02";
    private const float FastSpeed = 4;
    private const float FarSide = 13;
    private const float SetOffDelay = 0.5f;
    /// <summary>
    /// Time between setting a destination and watching for arrival, so that an agent still without
    /// a path is not taken for one that has arrived.
    /// </summary>
    private const float ArrivalTestDelay = 0.2f;
    private const float TurnSeconds = 0.7f;
    private const float PauseAfterApplause = 2;
    private const float PauseAfterAdmiring = 5;
    private const float NearDepth = 12;
    /// <summary>
    /// Length of the fade, not its end: silence comes at 12 + 17 = 29, so SilentDepth at 30 lies
    /// just past it.
    /// </summary>
    private const float FadeDepth = 17;
    private const float SilentDepth = 30;

    /// <summary>How long a visitor who finds every point taken waits before looking again.</summary>
    private const float RetrySeconds = 1;

    // The close-up looks straight at a new painting: the applauder walks up and claps beside it, not in front of it.
    private const float ApplaudBeside = 1.2f;
    private const float ApplaudStartDistance = 3;

    private static readonly string[] AdmiringClips = [Applause, "Ani_Guest03", "Ani_Guest04"];

    public NavigationAgent agen { get; private set; } = null!;
    public Animator ani { get; private set; } = null!;
    public SceneObject? targetPoint { get; private set; }
    /// <summary>
    /// Pool of sources, in which a null Clip marks a free one. The list itself is null before
    /// OnCreate and after OnDestroy.
    /// </summary>
    public List<AudioSource>? m_audioData { get; private set; }
    public bool isWalk { get; private set; }
    public bool isMoveToArt { get; private set; }
    public bool needCongratulations { get; private set; }
    public bool isWoman { get; private set; }
    public bool startEventMonitoring { get; private set; }
    /// <summary>
    /// Set by OnDisable so that OnEnable knows to resume strolling; false on the first enabling,
    /// which leaves the start to OnFirstFrame.
    /// </summary>
    public bool isDisable { get; private set; }
    public Action? ApplaudCall { get; set; }

    /// <summary>Plays the sounds of a moment: 1 applause, 2 stopping, 3 and 4 admiring, 5 footsteps.</summary>
    public void AudioEvent(int m_type)
    {
        switch (m_type)
        {
            case 1:
                Log.Info("鼓掌音效");
                // Until this is cleared, MoveToPoint refuses to stroll, so it has to happen before
                // the delayed GetPointAndMoveTo that ends the applause.
                needCongratulations = false;
                PlaySoundEffect("Main:002");
                PlaySoundEffect(isWoman ? "Main:010" : "Main:006");
                break;
            case 2:
                Log.Info("idle音效");
                StopSoundEffect("Main:003");
                PlaySoundEffect(isWoman ? "Main:008" : "Main:004");
                break;
            case 3: PlaySoundEffect(isWoman ? "Main:009" : "Main:005"); break;
            case 4: PlaySoundEffect(isWoman ? "Main:011" : "Main:007"); break;
            case 5: PlaySoundEffect("Main:003"); break;
        }
    }

    /// <summary>Walks up to a new painting from just in front of it, to applaud.</summary>
    public void MoveToArtAndApplaud(Vector3 pos)
    {
        (isDisable, isWalk, needCongratulations) = (false, false, true);
        Vector3 start = Object.Position;
        // Stands to the right unless that passes the far wall at 40: a painting at 30 gives 31.2,
        // one at 39 would give 40.2 and so gives 37.8.
        float x = pos.X + ApplaudBeside > KelUtil.FarWallX ? pos.X - ApplaudBeside : pos.X + ApplaudBeside;
        Object.Position = new Vector3(x, 0, pos.Z - ApplaudStartDistance);
        Log.Info($"完成画作时走到画前鼓掌 {start} {pos}<color=#98ffff>startPos : </color>{Object.Position}");
        // Enabled only after isDisable is cleared and the position set; otherwise OnEnable would
        // send the visitor strolling.
        Object.Active = true;
        // Must come before MoveToArtPoint, which queues the steps of the new walk.
        Tweens.Kill(StepId);
        // A marker of its own, not a point from the free lists, so RevertPointState would ignore
        // it and no wall place is used up.
        var marker = Scene.Add(new SceneObject("ApplaudPoint") { LocalPosition = new Vector3(x, 0, pos.Z) });
        Log.Info("MoveToArtAndApplaud " + Object.Position);
        MoveToArtPoint(marker);
    }

    public void GetPointAndMoveTo()
    {
        isWalk = true;
        agen.Speed = SpeedHere;
        if (KelUtil.GetUnmannedLocation(0) is { } point)
            MoveToPoint(point);
        else
            WaitAndRetry(GetPointAndMoveTo);
    }

    /// <summary>
    /// Expects a point that the caller has already taken from the free list; for null it takes one
    /// itself.
    /// </summary>
    public void MoveToPoint(SceneObject? point)
    {
        // A visitor due to applaud gives the point back, so that a stroll cannot replace the walk
        // to the painting.
        if (needCongratulations)
        {
            KelUtil.RevertPointState(point, 0);
            return;
        }

        point ??= KelUtil.GetUnmannedLocation(0);
        if (point is null)
        {
            WaitAndRetry(GetPointAndMoveTo);
            return;
        }

        Log.Info("场景内闲逛");
        ani.SetTrigger("walk");
        Later(SetOffDelay, () =>
        {
            PlayWalk();
            AudioEvent(5);
            targetPoint = point;
            // An agent off the navigation mesh is put at the origin before it gets its
            // destination.
            if (!agen.IsOnMesh)
                Object.Position = Vector3.Zero;
            agen.SetDestination(point.Position);
            Later(ArrivalTestDelay, () => startEventMonitoring = true);
        });
    }

    /// <summary>
    /// Clears isWalk because OnFrame and ResetParameters test it before isMoveToArt and would
    /// return the place to the stroll list.
    /// </summary>
    public void MoveToArt()
    {
        (isWalk, isMoveToArt) = (false, true);
        agen.Speed = SpeedHere;
        MoveToArtPoint(null);
    }

    /// <summary>
    /// Null takes a free wall place; the applauder passes its marker instead. With no place free,
    /// the visitor drops the plan and strolls after RetrySeconds.
    /// </summary>
    public void MoveToArtPoint(SceneObject? point, Action? callback = null)
    {
        point ??= KelUtil.GetUnmannedLocation(1);
        if (point is null)
        {
            isMoveToArt = false;
            WaitAndRetry(GetPointAndMoveTo);
            return;
        }

        Log.Info("去画作面前");
        ani.SetTrigger("walk");
        Later(SetOffDelay, () =>
        {
            if (!needCongratulations)
                PlayWalk();
            AudioEvent(5);
            targetPoint = point;
            agen.SetDestination(point.Position);
            Later(ArrivalTestDelay, () => startEventMonitoring = true);
        });
    }

    /// <summary>Applauds ("Ani_Guest02"), or admires with <paramref name="num"/> of the three admiring clips in a random order.</summary>
    public void PlaySpecialAni(int num, string aniName)
    {
        if (aniName == Applause)
        {
            ani.SetTrigger(Applause);
            // Waits for the clip plus two seconds, sets off, and only then runs ApplaudCall,
            // through which KelUtil shows the other visitors again.
            Later(ClipLength(Applause) + PauseAfterApplause, () =>
            {
                GetPointAndMoveTo();
                ApplaudCall?.Invoke();
            });
            return;
        }

        // Shuffles a copy, so the shared static array keeps its order.
        List<string> clips = KelUtil.ShuffleStringList([.. AdmiringClips]);
        // Keeps the count between 1 and 3: 0 plays one clip, 9 plays three.
        int count = Math.Clamp(num, 1, AdmiringClips.Length);
        ani.SetTrigger(clips[0]);
        float elapsed = 0;
        for (int j = 0; j < count - 1; j++)
        {
            // Each following clip is triggered 0.1 s before the previous one ends. With two clips
            // of 3 s and 4 s, the second starts at 2.9 s and strolling resumes at 3 + 4 + 5 = 12
            // s.
            elapsed += ClipLength(clips[j]);
            string next = clips[j + 1];
            Later(elapsed - 0.1f, () => ani.SetTrigger(next));
        }

        Later(elapsed + ClipLength(clips[count - 1]) + PauseAfterAdmiring, () =>
        {
            Log.Info("恢复在场景内乱走");
            GetPointAndMoveTo();
        });
    }

    /// <summary>
    /// Reuses the first free source and adds one only when all are busy. An unknown key, or a
    /// missing list, plays nothing.
    /// </summary>
    public void PlaySoundEffect(string key)
    {
        if (SoundTemplate.Tem(key) is not { } row || m_audioData is null)
            return;
        AudioSource source = m_audioData.FirstOrDefault(free => free.Clip is null) ?? AddSource();
        PlayOneSound(source, row);
    }

    public void StopSoundEffect(string key)
    {
        if (SoundTemplate.Tem(key) is { } row && m_audioData?.FirstOrDefault(source => source.Clip?.Name == row.Name) is { } playing)
            StopOneSound(playing);
    }

    public void PlayOneSound(AudioSource source, SoundTemplate row)
    {
        // A row may name several clips separated by colons, of which one is drawn at random; empty
        // entries are dropped, so "a::b" offers two.
        string[] names = row.Name.Split(':', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0 || Common.GetAudioClip(names[Chance.Range(0, names.Length)]) is not { } clip)
            return;
        (source.Loop, source.Clip, source.Volume) = (row.IsLoop, clip, row.Volume);
        source.Play(row.Delay);
        // A one-shot frees its source when the clip ends; a looping sound holds it until it is
        // stopped.
        if (!row.IsLoop)
            Later(row.Delay + clip.Length, () => StopOneSound(source));
    }

    public void StopOneSound(AudioSource source)
    {
        source.Stop();
        // Clearing the clip is what returns the source to the pool.
        source.Clip = null;
    }

    public void StopAllSound() => m_audioData?.ForEach(StopOneSound);

    public void ChangeSoundVolume(float dir)
    {
        // Depth 12 or less gives 1, 20.5 gives 0.5, and 29 or more gives 0. The result replaces
        // the volume PlayOneSound set.
        float volume = Math.Clamp(1 - ((dir - NearDepth) / FadeDepth), 0, 1);
        foreach (AudioSource source in m_audioData ?? [])
            source.Volume = volume;
    }

    /// <summary>Full up to depth 12, silent from 29, off screen, and while sound effects are off.</summary>
    public void Handling3DSound()
    {
        float depth = SilentDepth;
        if (Voice.GetVoice())
        {
            // Stays at full volume when there is no main camera to measure from.
            depth = NearDepth;
            if (Camera.Main is { } camera)
            {
                Vector3 seen = camera.WorldToScreen(Object.Position);
                // Only the horizontal position decides whether the visitor is on screen.
                depth = seen.X > 0 && seen.X < Screen.Width ? seen.Z : SilentDepth;
            }
        }
        ChangeSoundVolume(depth);
    }

    /// <summary>Lets go of the point being walked to and of every sound.</summary>
    public void ResetParameters()
    {
        // The flags tell which free list the point goes back to, so they are read before being
        // cleared.
        if (isWalk)
            KelUtil.RevertPointState(targetPoint, 0);
        else if (isMoveToArt)
            KelUtil.RevertPointState(targetPoint, 1);
        (isWalk, isMoveToArt, needCongratulations, startEventMonitoring) = (false, false, false, false);
        StopAllSound();
    }

    protected override void OnCreate()
    {
        isWoman = Object.Name.StartsWith("woman", StringComparison.Ordinal);
        ani = Object.GetOrAdd<Animator>();
        agen = Object.GetOrAdd<NavigationAgent>();
        m_audioData = [];
    }

    /// <summary>A visitor shown again, or sent to applaud, before its first frame is already on its way.</summary>
    protected override void OnFirstFrame()
    {
        if (!isWalk && !isMoveToArt && !needCongratulations)
            Later(0, GetPointAndMoveTo);
    }

    protected override void OnEnable()
    {
        Log.Info(Object.Name + " OnEnable");
        if (!isDisable)
            return;
        isDisable = false;
        GetPointAndMoveTo();
    }

    protected override void OnDisable()
    {
        Log.Info(Object.Name + " OnDisable");
        startEventMonitoring = false;
        isDisable = true;
        Tweens.Kill(StepId);
        ResetParameters();
    }

    protected override void OnFrame()
    {
        Handling3DSound();
        // No path counts as arrival only while monitoring is on; the branches below switch it off,
        // or they would run again on the next frame.
        if (!startEventMonitoring || agen.HasPath)
            return;

        // Tested first, and the flag stays set here, since AudioEvent(1) is what clears it.
        if (needCongratulations)
        {
            startEventMonitoring = false;
            ani.SetTrigger("idle");
            AudioEvent(2);
            PlaySpecialAni(0, Applause);
        }
        else if (isWalk)
        {
            Log.Info("停下了,到达了目的地");
            (startEventMonitoring, isWalk) = (false, false);
            ani.SetTrigger("idle");
            // Given back before the pause, so other visitors can take it meanwhile.
            KelUtil.RevertPointState(targetPoint, 0);
            AudioEvent(2);
            Later(Chance.Range(1f, 1.5f), () =>
            {
                // Draws 0 or 1, an even chance between a painting and another stroll.
                if (Chance.Range(0, 2) == 0)
                    MoveToArt();
                else
                    GetPointAndMoveTo();
            });
        }
        else if (isMoveToArt)
        {
            (startEventMonitoring, isMoveToArt) = (false, false);
            SceneObject? place = targetPoint;
            KelUtil.RevertPointState(place, 1);
            AudioEvent(2);
            // Places are matched to paintings by sibling index: with a count of 3, places 0 to 2
            // are admired and place 3 onwards counts as bare wall.
            if (place is null || place.SiblingIndex >= DataManager.GetPhotoFrameKeyCount())
            {
                Log.Info("当前位置没挂画,开始闲逛");
                ani.SetTrigger("idle");
                Later(Chance.Range(1f, 1.5f), GetPointAndMoveTo);
                return;
            }

            Log.Info("当前画作位置挂了一幅画,开始播放欣赏动画");
            // Turns to the wall first; the clips start only when the turn is complete.
            FaceThen(place.Position, () =>
            {
                ani.SetTrigger("idle");
                PlaySpecialAni(2, "");
            });
        }
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(StepId);
        m_audioData = null;
    }

    /// <summary>
    /// Read once as a walk is prepared, so the speed does not change on the way. A depth of exactly
    /// 13 is still slow.
    /// </summary>
    private float SpeedHere => Object.Position.Z > FarSide ? FastSpeed : SlowSpeed;

    private AudioSource AddSource()
    {
        AudioSource source = Object.Add(new AudioSource());
        m_audioData!.Add(source);
        return source;
    }

    private void PlayWalk() => KelUtil.PlayAnimator(Object, "Walk");

    private float ClipLength(string clip) => KelUtil.GetAnimatorLength(clip, ani);

    private void FaceThen(Vector3 place, Action then)
    {
        Vector3 toward = new Vector3(place.X, 0, place.Z) - Object.Position;
        // Yaw is measured from +Z towards +X: a place straight along +Z gives 0 degrees, one along
        // +X gives 90.
        float yaw = float.RadiansToDegrees(MathF.Atan2(toward.X, toward.Z));
        Object.RotateTo(new Vector3(0, yaw, 0), TurnSeconds).OnComplete(then);
    }

    private void WaitAndRetry(Action retry)
    {
        ani.SetTrigger("idle");
        Later(RetrySeconds, retry);
    }

    private static void Later(float seconds, Action action) => KelUtil.InvokeFunction(action, seconds);
}
