/*
 * Stages three units and fills their bars by message, without a running battle. Build sets up the
 * camera, the ground and the object pool, then leaves the rest to Director, whose routine creates
 * the units over the first frames and afterwards sends each value as an event aimed at one unit.
 * The QVUnitUI added to each unit is the display side, and the buff icons are taken from the
 * shared pool, so the pool has to exist before the routine reaches them.
 */
using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using Tz;

namespace Engine.WindowHost;

/// <summary>
/// The battle's unit bars up close: a hero and two monsters with their health bars, buff and
/// debuff icons, floating numbers, the critical and miss words and a speech box.
/// </summary>
public static class BarsSample
{
    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#8FC4E8");
        camera.OrthographicSize = 3f;
        camera.Transform.Position = new Vector3(0, 0.8f, -10);
        var ground = new SceneObject("Ground").AddComponent<BoxRenderer>();
        ground.Size = new Vector2(22, 3);
        ground.Color = Color.FromHex("#4F8A3E");
        ground.Transform.Position = new Vector3(0, -1.5f, 0);
        ground.SortingOrder = -10;
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        new SceneObject("Director").AddComponent<Director>();
    }

    private sealed class Director : Component
    {
        protected override void Start() => StartRoutine(Show());

        private IEnumerator Show()
        {
            yield return null;
            var hero = Unit("Unit_Hero_Aldric", new Vector3(-3f, 0, 0), false);
            var goblin = Unit("Unit_Monster_Goblin", new Vector3(1f, 0, 0), true);
            var slime = Unit("Unit_Monster_Slime", new Vector3(4f, 0, 0), true, "green");
            // The units get a frame between their creation and the first message, so their new
            // components can start before they are addressed.
            yield return null;
            // Each unit is given its team, bar position and health before icons and texts follow.
            // The fills are fractions: 0.72 shows a bar 72 percent full.
            Team(hero, QVControl.TeamType.PLAYER, QV.Data.QVUnitType.HERO, 12, 0.72f);
            Team(goblin, QVControl.TeamType.AI, QV.Data.QVUnitType.MONSTER, 9, 0.35f);
            Team(slime, QVControl.TeamType.AI, QV.Data.QVUnitType.MONSTER, 7, 0.9f);
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_MENTAL_FILL_AMOUNT, hero, 0.55f);
            Icon(hero, "status_buff_shield", QVBuffType.BUFF);
            Icon(hero, "status_buff_attack_power_up", QVBuffType.BUFF);
            Icon(hero, "status_debuff_poison", QVBuffType.DEBUFF);
            Icon(goblin, "status_debuff_stun", QVBuffType.DEBUFF);
            Icon(goblin, "status_debuff_burn", QVBuffType.DEBUFF);
            Icon(goblin, "status_buff_berserk", QVBuffType.BUFF);
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_HP_TEXT, hero, QVHpTextType.RECOVER, 48, Vector3.UnitY);
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_HP_TEXT, goblin, QVHpTextType.CRITICAL_DAMAGE, 186, Vector3.UnitY);
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_TEXT_EFFECT, slime, QVTextEffect.MISS);
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_HP_TEXT, slime, QVHpTextType.DAMAGE, 37, new Vector3(0.4f, 1f, 0));
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_BUFF_SPEECH, hero, "Shield Wall");
        }

        /// <summary>
        /// Builds a unit standing in its idle loop. The skeleton path must be set before the
        /// skeleton is read, and the default null skin keeps the skeleton's own.
        /// </summary>
        private static SceneObject Unit(string skeleton, Vector3 at, bool flip, string? skin = null)
        {
            var unit = new SceneObject(skeleton);
            unit.Transform.Position = at;
            var body = unit.AddComponent<SkeletonRenderer>();
            body.SkeletonDataPath = "Skeleton/" + skeleton;
            if (skin != null) body.Skeleton!.SetSkin(skin);
            // The setup pose is applied after the skin, so the slots take their attachments from
            // the chosen skin.
            body.Skeleton!.SetToSetupPose();
            if (flip) body.Skeleton.ScaleX = -1;
            body.AnimationState.SetAnimation(0, "IDLE", true);
            unit.AddComponent<QVUnitUI>();
            return unit;
        }

        /// <summary>
        /// Sends the three events that a bar needs first; the position is an offset of 1.7 units
        /// upwards, the same for all three units.
        /// </summary>
        private static void Team(SceneObject unit, QVControl.TeamType team, QV.Data.QVUnitType type, int level, float fill)
        {
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_SET_TEAM, unit, team, type, level);
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_SET_POSITION, unit, new Vector3(0, 1.7f, 0));
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_HP_FILL_AMOUNT, unit, fill);
        }

        private void Icon(SceneObject unit, string sprite, QVBuffType type)
        {
            // The icon comes from the pool under the name the battle code uses, and the result is
            // taken as present, so a pool without that entry fails on the next line. The sprite is
            // set before the message hands the icon to the unit's bar.
            var icon = TzObjectPool.Instance!.Take(QVUnitSkill.BuffIconPoolName)!;
            icon.GetComponent<UIImage>()!.Sprite = Host.Resources.Load<Sprite>(QVUnitSkill.BuffIconSpriteFolder + sprite);
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_SET_BUFF_ICON, unit, icon, type);
        }
    }
}
