namespace Engine;

/// <summary>
/// Alpha, interactivity and pointer blocking for a whole subtree. Values multiply (alpha) or
/// combine (the flags) with the groups above, unless <see cref="IgnoreParentGroups"/> is set.
/// </summary>
public sealed class UICanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha { get => alpha; set => alpha = Mathf.Clamp01(value); }
    /// <summary>False makes every widget below ignore the pointer while still drawing normally.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>False lets the pointer pass through everything below.</summary>
    private bool blocksRaycasts = true;
    public bool BlocksRaycasts { get => blocksRaycasts; set { if (blocksRaycasts == value) return; blocksRaycasts = value; ScreenChanged(); } }
    private bool ignoreParentGroups;
    public bool IgnoreParentGroups { get => ignoreParentGroups; set { if (ignoreParentGroups == value) return; ignoreParentGroups = value; ScreenChanged(); } }
    /// <summary>Whether the groups above and on an object leave it interactable.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.Components)
            {
                if (c is not UICanvasGroup g || !g.Enabled) continue;
                if (!g.Interactable) return false;
                if (g.IgnoreParentGroups) return true;
            }
        }
        return true;
    }

    /// <summary>The alpha the groups above and on an object give it.</summary>
    public static float AlphaOf(SceneObject obj)
    {
        var a = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.Components)
            {
                if (c is not UICanvasGroup g || !g.Enabled) continue;
                a *= g.Alpha;
                if (g.IgnoreParentGroups) return a;
            }
        }
        return a;
    }
}
