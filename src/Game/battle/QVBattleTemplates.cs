using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.Battle;

/// <summary>
/// The battle's object templates, built in code: the shadow, and one fighting unit per template
/// name of the Unit table ("prefab"), whose skeleton is packed at "Skeleton/" + that name.
/// </summary>
public static class QVBattleTemplates
{
    public const string UnitTemplateFolder = "Prefab/Unit/";
    public const string SkeletonFolder = "Skeleton/";
    public const float DefaultMix = 0.1f;

    public static string TemplatePath(QVUnitData row) => UnitTemplateFolder + row.Prefab;

    public static string SkeletonPath(QVUnitData row) => SkeletonFolder + row.Prefab;

    /// <summary>
    /// Registers the templates (with the pool, when there is one). A row whose skeleton is not
    /// packed gets no template, so the controller leaves such a unit out. Returns how many unit
    /// templates were added.
    /// </summary>
    public static int Register(EngineHost host)
    {
        if (!host.Templates.Has(QVUnit.ShadowTemplate)) host.Templates.Register(QVUnit.ShadowTemplate, BuildShadow);
        var data = QVData.Static;
        var pool = TzObjectPool.Instance;
        var added = 0;
        foreach (var id in data.GetUnitIdList())
        {
            var row = data.GetUnitData(id);
            if (row == null || string.IsNullOrEmpty(row.Prefab)) continue;
            var path = TemplatePath(row);
            if (host.Templates.Has(path) || !host.Resources.Exists(SkeletonPath(row))) continue;
            host.Templates.Register(path, () => BuildUnit(host, row));
            pool?.Register(row.Prefab, path);
            added++;
        }
        return added;
    }

    /// <summary>A unit of the row's range kind on its skeleton, with its anchors, its trigger collider and a body that nothing pushes.</summary>
    public static SceneObject BuildUnit(EngineHost host, QVUnitData row)
    {
        // Fighting units of every side go on the layer taps look for once they fight (enemies
        // take debuff talents); gifts stay out of it.
        var root = new SceneObject(row.Prefab) { Layer = row.Type is QVUnitType.ITEM or QVUnitType.GIFT ? QVUnit.UnitLayer : 0 };
        var skeleton = root.AddComponent<SkeletonRenderer>();
        skeleton.SkeletonDataPath = SkeletonPath(row);
        skeleton.Player.DefaultMix = DefaultMix;
        var handle = root.AddComponent<QVSkeletonAnimationHandle>();
        handle.skeleton = skeleton;
        var data = host.Resources.Load<SkeletonData>(SkeletonPath(row)) ?? throw new InvalidOperationException($"No skeleton at '{SkeletonPath(row)}'.");
        foreach (var animation in data.Animations) handle.MapState(animation.Name);
        root.AddComponent<QVFadeColor>();
        root.AddComponent<QVUnitUI>();

        var anchors = root.AddComponent<QVRefEffectPos>();
        anchors.rootPos = Anchor(root, "RootPos", 0f, 0f);
        anchors.castingPos = Anchor(root, "CastingPos", 0f, 0.8f);
        anchors.activeTargetPos = Anchor(root, "ActiveTargetPos", 0.6f, 0.8f);
        anchors.bodyPos = Anchor(root, "BodyPos", 0f, 0.7f);
        anchors.lastingTargetPos = Anchor(root, "LastingTargetPos", 0f, 0.7f);
        anchors.topPos = Anchor(root, "TopPos", 0f, 1.7f);
        anchors.firePoints = [Anchor(root, "FirePos", 0.5f, 0.9f)];

        Selection(host, root);

        var body = root.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        var collider = root.AddComponent<CircleCollider2D>();
        collider.IsTrigger = true;
        collider.Radius = 0.45f;
        collider.Offset = new Vector2(0f, 0.7f);

        if (row.Class == QVUnitClass.MONSTER_WORLD_BOSS)
        {
            root.AddComponent<QVUnitWorldBoss>();
            return root;
        }
        switch (QVUnit.GetRangeTypeByUnitType(row.Type))
        {
            case QVUnit.RangeType.FAR: root.AddComponent<QVUnitMage>(); break;
            case QVUnit.RangeType.MIDDLE: root.AddComponent<QVUnitRnage>(); break;
            default:
                if (row.Type == QVUnitType.DUMMY) root.AddComponent<QVUnitDummy>();
                else root.AddComponent<QVUnit>();
                break;
        }
        return root;
    }

    private static Transform Anchor(SceneObject root, string name, float x, float y)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.SetParent(root.Transform, worldPositionStays: false);
        anchor.Transform.LocalPosition = new Vector3(x, y, 0f);
        return anchor.Transform;
    }

    public const string SelectionSprite = "Sprite/Etc/selection_ring";

    /// <summary>The ring at the unit's feet, hidden until the unit is selected.</summary>
    private static void Selection(EngineHost host, SceneObject root)
    {
        var ring = new SceneObject("Selection");
        ring.Transform.SetParent(root.Transform, worldPositionStays: false);
        var sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Sprite = host.Resources.Load<Sprite>(SelectionSprite);
        sprite.SortingOrder = -9;
        ring.AddComponent<QVUISelection>().marker = sprite;
        ring.SetActive(false);
    }

    private static SceneObject BuildShadow()
    {
        var shadow = new SceneObject("Shadow");
        var box = shadow.AddComponent<BoxRenderer>();
        box.Size = new Vector2(0.9f, 0.12f);
        box.Color = new Color(0f, 0f, 0f, 0.3f);
        box.SortingOrder = -10;
        return shadow;
    }
}
