using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// Presents a unit on the battle screen: its figure slides in, spins once, casts, two bursts go off,
/// and it slides out back to the pool. Runs in real time, so it plays the same while the game is slowed or paused.
/// </summary>
public sealed class QVUIUnitSpell : Component
{
    public const int ShowLayer = 5;
    public const int PooledLayer = 11;

    public ParticleEffect? FirstBurst { get; set; }
    public ParticleEffect? SecondBurst { get; set; }
    public bool isPresenting { get; private set; }
    public SceneObject? spellUnitObject { get; private set; }

    /// <summary>Presents the unit unless a presentation is running; the delay has no effect.</summary>
    public void SpellUnit(int unitTableId, float delay = 0f)
    {
        if (isPresenting) return;
        StartRoutine(Present(unitTableId));
    }

    // Disabling only the component leaves its routines running, and the presentation would
    // go on with a figure already handed back.
    protected override void OnDisable()
    {
        StopAllRoutines();
        if (spellUnitObject != null) ReturnFigure();
        isPresenting = false;
        FirstBurst?.SceneObject.SetActive(false);
        SecondBurst?.SceneObject.SetActive(false);
    }

    private IEnumerator Present(int unitTableId)
    {
        isPresenting = true;
        var row = QVData.Static.GetUnitData(unitTableId);
        var figure = row == null ? null : TzObjectPool.Instance?.Take(row.Prefab);
        if (figure == null)
        {
            isPresenting = false;
            yield break;
        }
        spellUnitObject = figure;
        figure.SetActive(true);
        var unit = figure.GetComponent<QVUnit>();
        unit?.InitComponentToDisplay();
        if (figure.GetComponent<Rigidbody2D>() is { } body) body.IsKinematic = true;
        var skeleton = figure.GetComponentInChildren<SkeletonRenderer>();
        if (skeleton != null) skeleton.UseUnscaledTime = true;

        figure.Transform.SetParent(Transform, worldPositionStays: false);
        figure.Transform.LocalPosition = new Vector3(2, 0, 0);
        figure.Transform.LocalRotation = 0;
        QVUtil.SetLayerReculsively(figure, ShowLayer);
        Slide(figure, Vector3.Zero);
        yield return Wait.Realtime(0.25f);

        // One full turn about the vertical axis, seen side-on in a flat world.
        var baseScale = figure.Transform.LocalScale;
        for (var t = 0f; t < 0.4f; t += Time.UnscaledDeltaTime)
        {
            var c = MathF.Cos(t / 0.4f * MathF.Tau);
            figure.Transform.LocalScale = baseScale with { X = baseScale.X * c };
            yield return null;
        }
        figure.Transform.LocalScale = baseScale;
        figure.Transform.LocalRotation = 0;
        // The figure is not a fighting unit here: its skill animation plays through the handle, not the battle's SKILL state.
        unit?.skeletonHandle?.PlayAnimationForState("SKILL", 0, false);
        yield return Wait.Realtime(3f);

        Burst(FirstBurst);
        yield return Wait.Realtime(0.05f);
        Burst(SecondBurst);
        yield return Wait.Realtime(0.25f);

        Slide(figure, new Vector3(-2, 0, 0));
        yield return Wait.Realtime(0.25f);
        ReturnFigure();
        isPresenting = false;
        yield return null;
    }

    private static void Slide(SceneObject figure, Vector3 to)
        => ParamTween.MoveTo(figure, new TweenParams().With("position", to).With("time", 0.25f).With("islocal", true)
            .With("easetype", EaseType.Linear).With("ignoretimescale", true));

    private static void Burst(ParticleEffect? burst)
    {
        if (burst == null) return;
        burst.SceneObject.SetActive(true);
        burst.Clear();
        burst.Play();
    }

    private void ReturnFigure()
    {
        var figure = spellUnitObject!;
        spellUnitObject = null;
        if (figure.GetComponentInChildren<SkeletonRenderer>() is { } skeleton) skeleton.UseUnscaledTime = false;
        QVUtil.SetLayerReculsively(figure, PooledLayer);
        TzObjectPool.Instance?.Return(figure);
    }
}
