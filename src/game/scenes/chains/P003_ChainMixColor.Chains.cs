/*
 * Plays the chains of a level one after another, each needing two taps: the first lets the pigment
 * drops fall, the second pulls the chain. DropPigment arms the first tap, and OnFrame passes a
 * press on to whichever action is armed. The falling drops lead to the chain's idle play, whose
 * end calls CanPullTheChain to arm the second. After the pull, EndOfPull either arms the next
 * chain or shows the finished picture and ends the step. The index of the chain, the place in the
 * name list and the length of the last animation are shared by all these steps, so their order
 * matters.
 */
namespace Pindora.Game;

public sealed partial class P003_ChainMixColor
{
    private const float TipFadeTime = 0.7f;
    private const string ShineParticlePath = ParticlePaths.ChainShine;
    private static readonly Vector3 ShineParticlePlace = new(0, 0, -2000);

    public SkeletonAnimation[] skeData { get; private set; } = [];
    public SkeletonAnimation[] dropSkeData { get; private set; } = [];
    public int currentChainNum { get; private set; }
    /// <summary>
    /// Index of the next name in allChainAniName, moved on by each PlayChainAni. A chain uses four
    /// names in turn: drops falling, chain idle, drops during the pull, chain pulled. Counting from
    /// 0, the second chain therefore starts at name 4.
    /// </summary>
    public int ChainGameStep { get; private set; }
    /// <summary>
    /// Length of the animation played last, whichever list it came from; 0 when its name is not
    /// found.
    /// </summary>
    public float currentAniDuration { get; private set; }
    public string[] allChainAniName { get; private set; } = [];
    public bool canDropPigment { get; private set; }
    public bool canPullChain { get; private set; }
    public bool needMirror { get; private set; }
    public ParticleSystem? chainPar { get; private set; }

    /// <summary>Arms the drops of the current chain: its dotted line fades in and out, and the finger shows where they will fall.</summary>
    public void DropPigment()
    {
        canDropPigment = true;
        ShowTipDottedLine();
        SkeletonAnimation drop = dropSkeData[currentChainNum];
        // Time stands still on the drops until the tap sets the scale back to 1.
        drop.TimeScale = 0;
        PlayChainAni(dropSkeData);
    }

    public void ShowTipDottedLine()
    {
        if (TipPanel?.Children.ElementAtOrDefault(currentChainNum) is not { } tip)
            return;
        tip.Active = true;
        KelUtil.FadeEffect(tip, TipFadeTime);
        StartFingerAni(tip.Position, MoveHint, tip);
    }

    public void StopTipDottedLine()
    {
        PlayerFingerGuide()?.StopFingerGuide();
        if (TipPanel?.Children.ElementAtOrDefault(currentChainNum) is not { } tip)
            return;
        KelUtil.KillFadeEffect(tip);
        tip.Active = false;
    }

    /// <summary>Plays the next name of the list on the current chain's entry of the given animations, and moves the list on.</summary>
    public void PlayChainAni(SkeletonAnimation[] animations, Action? callback = null)
    {
        string name = allChainAniName[ChainGameStep];
        SkeletonAnimation animation = animations[currentChainNum];
        Log.Info($"chain {currentChainNum} : {name}");
        currentAniDuration = animation.Rig.FindAnimation(name)?.Duration ?? 0;
        KelUtil.PlaySkeletonAnimation(animation.Object, name, animation, false, callback);
        ChainGameStep++;
    }

    /// <summary>The end of a chain's idle play: the finger shows the pull, and the pull waits on its first frame for the tap.</summary>
    public void CanPullTheChain()
    {
        SceneObject chain = skeData[currentChainNum].Object;
        StartFingerAni(chain.Position, MoveHint, chain);
        canPullChain = true;
        dropSkeData[currentChainNum].TimeScale = 0;
        // The drops go before the chain, both to match the order of the names and to leave
        // currentAniDuration holding the length of the chain's pull, which PullTheChain reads.
        PlayChainAni(dropSkeData);
        skeData[currentChainNum].TimeScale = 0;
        PlayChainAni(skeData);
    }

    public void PlayParticle()
    {
        // Made once and replayed for later chains; made again only if it no longer exists.
        if (!chainPar.Exists())
        {
            SceneObject? made = TarnCSUtils.Instantiate(ShineParticlePath, gameUI);
            if (made is not null)
            {
                (made.LocalPosition, made.LocalScale, made.LocalEulerAngles, made.Active) = (ShineParticlePlace, Vector3.One, Vector3.Zero, true);
                chainPar = made.GetInChildren<ParticleSystem>(includeInactive: true);
            }
        }
        chainPar?.Play();
        Common.PlaySoundEffect("P001_Draw:009");
    }

    protected override void OnFrame()
    {
        if (!Input.PointerPressed || Pointer.IsOverInterface)
            return;
        // One press does one action at most, and each action clears its own flag first, so further
        // taps do nothing while the animations run.
        if (canDropPigment)
            LetTheDropsFall();
        else if (canPullChain)
            PullTheChain();
    }

    private void LetTheDropsFall()
    {
        canDropPigment = false;
        StopTipDottedLine();
        dropSkeData[currentChainNum].TimeScale = 1;
        Common.PlaySoundEffect("P001_Draw:005");
        // The wait is the length of the drops' fall, since DropPigment played that last.
        KelUtil.InvokeFunction(() =>
        {
            PlayParticle();
            Common.PlaySoundEffect("P001_Draw:004");
            PlayChainAni(skeData, CanPullTheChain);
        }, currentAniDuration);
    }

    private void PullTheChain()
    {
        canPullChain = false;
        PlayerFingerGuide()?.StopFingerGuide();
        skeData[currentChainNum].TimeScale = 1;
        dropSkeData[currentChainNum].TimeScale = 1;
        // Moved on only after both animations are released; from here the number also counts the
        // pulled chains from 1, as PullTimings expects.
        currentChainNum++;
        Voice.PlayUIImpactFeedback(1);
        Common.PlaySoundEffect("P001_Draw:012");
        (float particleAt, float soundEndsAt) = PullTimings(m_CurrenIndex, currentChainNum);
        float pull = currentAniDuration;
        KelUtil.InvokeFunction(() => Common.StopSoundEffect("P001_Draw:012"), soundEndsAt * pull);
        KelUtil.InvokeFunction(PlayParticle, particleAt * pull);
        KelUtil.InvokeFunction(EndOfPull, pull);
    }

    /// <summary>When, as shares of a pull, the shine plays and the pull's sound stops; the pulled chain is counted from 1.</summary>
    public static (float Particle, float SoundEnd) PullTimings(string itemKey, int pulledChain) =>
        itemKey == "item095" ? (pulledChain <= 2 ? 0.7f : 0.9f, 0.65f) : (1, 0.8f);

    private void EndOfPull()
    {
        // The number has already moved on, so equality with the length means that the last chain
        // was pulled.
        if (currentChainNum < skeData.Length)
        {
            if (m_CurrenIndex is "item091" or "item095")
                needMirror = true;
            DropPigment();
            return;
        }
        needMirror = false;
        PlayerFingerGuide()?.StopFingerGuide();
        SceneObject? final = TarnCSUtils.FindGameObject(artCanvas, ArtworkNames.FinalProduct);
        KelUtil.ChangeSprite(final, template.finalProduct.Split(',')[currentPigmentIndex]);
        final?.Active = true;
        DropColor?.Active = false;
        drawCanvas?.Active = false;
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, JudgeFinalStep());
        JudgeGameStep(null);
    }
}
