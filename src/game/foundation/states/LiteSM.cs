/*
 * Runs at most one LiteState at a time, driven by an owner that calls Update. States are
 * registered with Add; setting NextState to a state's name only records it, and the following
 * Update exits the old state and enters the new one, without an update callback in that tick.
 * Handlers receive their state and can reach the machine through its Performer to request changes
 * or share values in the parameter tables. Those tables are separate from the states, so Clear
 * leaves them filled.
 */
namespace Pindora.Game;

/// <summary>A small machine of named states with typed parameters. A requested change takes place at the owner's next tick.</summary>
public class LiteSM
{
    public const string None = "None";

    private readonly Dictionary<string, LiteState> mStates = [];
    private readonly Dictionary<string, int> mIntParams = [];
    private readonly Dictionary<string, float> mFloatParams = [];
    private readonly Dictionary<string, long> mLongParams = [];
    private readonly Dictionary<string, bool> mBoolParams = [];
    private readonly Dictionary<string, string> mStringParams = [];
    private readonly Dictionary<string, Vector3> mVec3Params = [];
    private readonly Dictionary<string, SceneObject?> mGameObjectParams = [];
    private LiteState? mCurState;
    private string mNextState = None;

    /// <summary>While set, requests are ignored.</summary>
    public bool StateLocked { get; set; }

    public LiteState? CurState => mCurState;

    /// <summary>The pending request. Naming the current state cancels it; <see cref="None"/> leaves the current state at once.</summary>
    public string NextState
    {
        get => mNextState;
        set
        {
            // The lock stops only new requests; one already pending still takes effect in Update.
            if (StateLocked)
                return;

            // With A current, requesting B and then A stores None, so A goes on without an exit or
            // a second entry.
            mNextState = mCurState?.Name == value ? None : value;
            if (value == None)
            {
                mCurState?.OnNotifyExit();
                mCurState = null;
            }
        }
    }

    public LiteState Add(string name, LiteState state)
    {
        // A duplicate name throws here, before the given state's Name and Performer are changed.
        mStates.Add(name, state);
        state.Name = name;
        state.Performer = this;
        return state;
    }

    public LiteState Add(string name, Action<LiteState>? onEnter, Action<LiteState>? onUpdate, Action<LiteState>? onExit)
    {
        var state = new LiteState();
        state.OnEnter += onEnter;
        state.OnUpdate += onUpdate;
        state.OnExit += onExit;
        return Add(name, state);
    }

    public void Update(float deltaTime)
    {
        if (mNextState == None)
        {
            // Time is added before the handler runs, so the first update after entry already sees
            // one deltaTime.
            mCurState?.TickTime += deltaTime;
            mCurState?.OnNotifyUpdate();
            return;
        }

        // The name must be registered by now, though not yet when it was requested; an unknown one
        // throws before the current state is left.
        LiteState next = mStates[mNextState];
        next.LastState = mCurState?.Name ?? None;
        next.TickTime = 0;
        mCurState?.OnNotifyExit();
        // Cleared between exit and entry: a state requested by the exit handler is dropped, while
        // one requested by the enter handler waits for the next Update.
        mNextState = None;
        mCurState = next;
        next.OnNotifyEnter();
    }

    /// <summary>Forgets every state without leaving the current one. A pending request stays.</summary>
    public void Clear()
    {
        mCurState = null;
        mStates.Clear();
    }

    public int SetIntParam(string paramName, int value) => mIntParams[paramName] = value;

    public float SetFloatParam(string paramName, float value) => mFloatParams[paramName] = value;

    public long SetLongParam(string paramName, long value) => mLongParams[paramName] = value;

    public bool SetBoolParam(string paramName, bool value) => mBoolParams[paramName] = value;

    public string SetStringParam(string paramName, string value) => mStringParams[paramName] = value;

    public Vector3 SetVec3Param(string paramName, Vector3 value) => mVec3Params[paramName] = value;

    public SceneObject? SetSceneObjParam(string paramName, SceneObject? value) => mGameObjectParams[paramName] = value;

    /// <summary>
    /// Here and in the getters below, a name never set yields the fallback, which is not stored.
    /// </summary>
    public int GetIntParam(string paramName, int fallback = 0) => mIntParams.GetValueOrDefault(paramName, fallback);

    public float GetFloatParam(string paramName, float fallback = 0) => mFloatParams.GetValueOrDefault(paramName, fallback);

    public long GetLongParam(string paramName, long fallback = 0) => mLongParams.GetValueOrDefault(paramName, fallback);

    public bool GetBoolParam(string paramName, bool fallback = false) => mBoolParams.GetValueOrDefault(paramName, fallback);

    public string GetStringParam(string paramName, string fallback = "") => mStringParams.GetValueOrDefault(paramName, fallback);

    public Vector3 GetVec3Param(string paramName, Vector3 fallback = default) => mVec3Params.GetValueOrDefault(paramName, fallback);

    public SceneObject? GetSceneObjParam(string paramName, SceneObject? fallback = null) => mGameObjectParams.GetValueOrDefault(paramName, fallback);
}
