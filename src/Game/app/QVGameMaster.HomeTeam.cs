using System.Collections;
using System.Numerics;
using Engine;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.App;

// The selected team on the home screen: the units drop in one a frame onto their places, and the
// screen shakes as the last one lands.
public partial class QVGameMaster
{
    public const float DropSeconds = 0.75f;
    /// <summary>How far above its place a unit starts its drop, in the display's units.</summary>
    public const float DropHeight = 260f;
    public const float DropShake = 1.0f;

    /// <summary>The home screen's figures; without one the units come from the pool and stand in the world.</summary>
    public IQVHomeTeamDisplay? m_HomeTeam;

    public void EVENT_RESTART_INVEN_DROP()
    {
        StopRoutine(nameof(CoroutineDropUnit));
        ReturnDropUnits();
        StartRoutine(nameof(CoroutineDropUnit));
    }

    public IEnumerator CoroutineDropUnit()
    {
        var units = QVUserInfo.Static.GetUnitArrayBySelectedTeam();
        var dropped = false;
        // A team with more slots than the screen has places shows the units that have a place.
        var count = Math.Min(units.Length, m_DropPositions.Length);
        for (var i = 0; i < count; i++)
        {
            if (units[i] is not { } unit || TakeDropFigure(unit, i) is not { } figure) continue;
            figure.SetActive(true);
            var place = m_DropPositions[i];
            PlaceDropFigure(figure, place + new Vector3(0, DropHeight, 0));
            TweenPosition.Begin(figure, DropSeconds, place, EaseType.InQuad);
            m_DropUnits.Add(figure);
            dropped = true;
            yield return null;
        }
        if (!dropped) yield break;
        yield return Wait.Seconds(DropSeconds);
        QVMessenger.Broadcast(QVEvents.EVENT_SHAKE_CAMERA, DropShake);
    }

    /// <summary>Every unit on show goes: the display's figures are removed, pooled units go back to the pool.</summary>
    public void ReturnDropUnits()
    {
        var pool = TzObjectPool.Instance;
        foreach (var unit in m_DropUnits)
        {
            if (!unit.IsAlive) continue;
            if (m_HomeTeam != null) m_HomeTeam.RemoveFigure(unit);
            else pool?.Return(unit);
        }
        m_DropUnits.Clear();
    }

    private SceneObject? TakeDropFigure(QVUnitInstance unit, int slot)
    {
        if (m_HomeTeam != null) return m_HomeTeam.MakeFigure(unit, slot);
        var row = QVData.Static.GetUnitData(unit.TableId);
        var figure = row == null ? null : TzObjectPool.Instance?.Take(row.Prefab);
        if (figure == null) return null;
        // A flat world has no backward turn; the unit keeps the facing the pool gave it.
        figure.GetComponent<QVUnit>()?.InitComponentToDisplay();
        return figure;
    }

    private static void PlaceDropFigure(SceneObject figure, Vector3 at)
    {
        if (figure.RectTransform is { } rt) rt.AnchoredPosition = new Vector2(at.X, at.Y);
        else figure.Transform.LocalPosition = at;
    }
}
