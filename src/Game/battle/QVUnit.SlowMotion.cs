using System.Collections;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using Engine;
using Tz;

namespace QV.Battle;

/// <summary>
/// The last kill of a side: the game freezes for half a second of real time while the bars
/// drain, runs a tenth of a second at full speed, then 0.7 seconds at a fifth of it. The unit
/// sets the time scale itself, so it steps aside for any pause that takes the time over: the
/// pause screen's flag, a pausing message box, or a stop it did not make.
/// </summary>
public partial class QVUnit
{
    public const float FreezeSeconds = 0.5f;
    public const float FullSpeedSeconds = 0.1f;
    public const float SlowSeconds = 0.7f;
    public const float SlowScale = 0.2f;

    // The scale this sequence set last; a pause shows as a flag, a box's count or a stop it did not make.
    private float slowMotionScale;

    // A box opened inside the freeze finds the scale at 0 and gives 0 back, so only its count
    // tells the sequence to hold, or the game would run on under the box and stand after it.
    private bool PausedByOther()
        => TzSingleton.Peek<QVConfig>() is { IsPause: true } || QVUIMsgboxManager.Instance is { PauseCount: > 0 }
            || (Time.TimeScale == 0f && slowMotionScale != 0f);

    /// <summary>The scale the game runs at beneath a running finish: the one it found, or <paramref name="scale"/> when none runs.</summary>
    public static float ScaleOutsideSlowMotion(EngineHost host, float scale)
        => RunningSlowMotion(host) is { } run ? run.Found : scale;

    /// <summary>Ends a running finish before its time, as when its battle is cleared away: the unit stops, the scale it found and its fixed step come back.</summary>
    public static void EndSlowMotion(EngineHost host)
    {
        if (RunningSlowMotion(host) is not { } run) return;
        run.Unit.slowMotionRunning = false;
        run.Unit.StopAllRoutines();
        host.Time.TimeScale = run.Found;
        host.Time.FixedDeltaTime = 0.02f * run.Found;
    }

    private static SlowMotionRun? RunningSlowMotion(EngineHost host)
        => host.Items.TryGetValue(typeof(SlowMotionRun), out var held) && held is SlowMotionRun { Unit.slowMotionRunning: true } run ? run : null;

    private IEnumerator LastKillSlowMotion(float hpRatio, float mentalRatio)
    {
        // Both sides' last units can fall together; one finish is shown, or the second would
        // take the first's frozen scale for the game's own and leave time standing at its end.
        if (Host.Items.TryGetValue(typeof(SlowMotionRun), out var held) && held is SlowMotionRun { Unit: var other }
            && !ReferenceEquals(other, this) && other.SceneObject.ActiveInHierarchy && other.slowMotionRunning)
        {
            SendHpFill();
            if (IsPlayerSideType) SendMentalFill();
            yield break;
        }
        Host.Items[typeof(SlowMotionRun)] = new SlowMotionRun(this, Time.TimeScale);
        slowMotionRunning = true;
        try
        {
            yield return SlowMotion(hpRatio, mentalRatio);
        }
        finally
        {
            slowMotionRunning = false;
        }
    }

    private sealed record SlowMotionRun(QVUnit Unit, float Found);

    private bool slowMotionRunning;

    private IEnumerator SlowMotion(float hpRatio, float mentalRatio)
    {
        var found = Time.TimeScale;
        SetSlowMotionScale(0f);
        Time.FixedDeltaTime = 0f;
        SendToSelf(QVEvents.EVENT_UI_HP_SCALE_ANIMATION, 2.0f, 6);
        for (var left = FreezeSeconds; left > 0f;)
        {
            var share = left / FreezeSeconds;
            SendToSelf(QVEvents.EVENT_UI_HP_FILL_AMOUNT, share * hpRatio);
            if (IsPlayerSideType) SendToSelf(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, share * mentalRatio);
            yield return null;
            if (!PausedByOther()) left -= Time.UnscaledDeltaTime;
        }
        yield return WhilePaused();
        SetSlowMotionScale(1f);
        Time.FixedDeltaTime = 0.02f * Time.TimeScale;
        SendToSelf(QVEvents.EVENT_UI_HP_SCALE_ANIMATION, 1.25f, 5);
        yield return RealSecondsUnpaused(FullSpeedSeconds);
        SetSlowMotionScale(SlowScale);
        yield return RealSecondsUnpaused(SlowSeconds);
        SetSlowMotionScale(found);
    }

    private void SetSlowMotionScale(float scale)
    {
        slowMotionScale = scale;
        Time.TimeScale = scale;
    }

    // Real time that counts only while no pause holds the time, then waits until none does.
    private IEnumerator RealSecondsUnpaused(float seconds)
    {
        for (var t = 0f; t < seconds;)
        {
            yield return null;
            if (!PausedByOther()) t += Time.UnscaledDeltaTime;
        }
        yield return WhilePaused();
    }

    private IEnumerator WhilePaused()
    {
        while (PausedByOther()) yield return null;
    }
}
