using System.Collections;
using Engine;

namespace Tz;

/// <summary>Fades its panel in, in real time, each time the panel turns on; the fade quickens as it goes.</summary>
public sealed class TzUICanvasFadein : Component
{
    public float Duration { get; set; } = 0.5f;

    protected override void OnEnable()
    {
        var group = GetComponent<UICanvasGroup>() ?? SceneObject.AddComponent<UICanvasGroup>();
        StopAllRoutines();
        StartRoutine(Fade(group));
    }

    private IEnumerator Fade(UICanvasGroup group)
    {
        group.Alpha = 0f;
        var start = Time.RealtimeSinceStartup;
        var alpha = 0f;
        while (true)
        {
            yield return null;
            // A zero duration shows the panel at once.
            alpha += Duration > 0 ? (Time.RealtimeSinceStartup - start) / Duration : 1f;
            if (alpha >= 1f) { group.Alpha = 1f; yield break; }
            group.Alpha = alpha;
        }
    }
}
