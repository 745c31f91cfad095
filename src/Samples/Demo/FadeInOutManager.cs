/*
 * Runs scene changes behind a full-screen quad. The static FadeToLevel overloads refuse a request
 * while Fading is true, store the target scene on the singleton and call StartFade, which starts
 * the Fade routine. That routine raises the coverage to 1, loads the scene, lowers the coverage to
 * 0 and only then clears the flag that lets the next request in.
 */
using System.Collections;
using Engine;

namespace QV.Samples;

/// <summary>
/// Darkens the screen to a colour, loads a scene, and brightens it again. Every request while a
/// fade runs is ignored. The quad is drawn with a texture, the engine's stand-in for a material.
/// </summary>
public class FadeInOutManager : Singleton<FadeInOutManager>
{
    public const float DefaultTime = 2f;
    public static readonly Color Black = new(0f, 0f, 0f, 1f);

    public Texture Material = Texture.White;
    public float FadeOutTime;
    public float FadeInTime;
    public Color Color;
    public string? SceneName = "";
    public int SceneIndex;
    private bool fading;

    /// <summary>
    /// False when there is no instance, so callers must still check Instance themselves.
    /// </summary>
    public static bool Fading => Instance?.fading ?? false;

    /// <summary>How far the screen is covered now, 0 to 1.</summary>
    public float Coverage { get; private set; }

    protected override void Awake() => Material = Texture.White;

    public static void FadeToLevel(string name)
    {
        if (Fading || Instance is not { } i) return;
        i.SceneName = name;
        FadeToLevel(name, DefaultTime, DefaultTime, Black);
    }

    public static void FadeToLevel(int index)
    {
        if (Fading) return;
        FadeToLevel(index, DefaultTime, DefaultTime, Black);
    }

    public static void FadeToLevel(string name, float fadeOut, float fadeIn, Color colour)
    {
        if (Fading || Instance is not { } i) return;
        i.SceneName = name;
        i.StartFade(fadeOut, fadeIn, colour);
    }

    public static void FadeToLevel(int index, float fadeOut, float fadeIn, Color colour)
    {
        if (Fading || Instance is not { } i) return;
        // Fade prefers a non-empty name, so a name left from an earlier request would win over the
        // index if it stayed.
        i.SceneName = "";
        i.SceneIndex = index;
        i.StartFade(fadeOut, fadeIn, colour);
    }

    public static void FadeToLevel(Texture material, string name) => WithMaterial(material, () => FadeToLevel(name));
    public static void FadeToLevel(Texture material, int index) => WithMaterial(material, () => FadeToLevel(index));
    public static void FadeToLevel(Texture material, string name, float fadeOut, float fadeIn, Color colour)
        => WithMaterial(material, () => FadeToLevel(name, fadeOut, fadeIn, colour));
    public static void FadeToLevel(Texture material, int index, float fadeOut, float fadeIn, Color colour)
        => WithMaterial(material, () => FadeToLevel(index, fadeOut, fadeIn, colour));

    /// <summary>
    /// Sets the texture before the fade starts; it stays in place for later fades that name none.
    /// </summary>
    private static void WithMaterial(Texture material, Action then)
    {
        if (Instance is { } i) i.Material = material;
        then();
    }

    /// <summary>
    /// Has no Fading check of its own: a direct call stops a running fade, starts again from zero
    /// coverage and loads whatever SceneName or SceneIndex holds.
    /// </summary>
    public void StartFade(float fadeOut, float fadeIn, Color colour)
    {
        // Set before the routine starts, so a second request in the same frame is already refused.
        fading = true;
        FadeOutTime = fadeOut;
        FadeInTime = fadeIn;
        Color = colour;
        StopAllRoutines();
        StartRoutine(Fade());
    }

    private IEnumerator Fade()
    {
        var t = 0f;
        yield return null;
        while (true)
        {
            // Each frame adds its share of the fade time: with FadeOutTime 2 and a frame of 0.5
            // seconds, t grows by 0.25 and reaches 1 after four steps. The clamp stops a long
            // frame from overshooting.
            t = Mathf.Clamp01(t + Time.DeltaTime / FadeOutTime);
            Show(t);
            if (t >= 1f) break;
            yield return null;
        }
        // Reached only after full coverage has been drawn, so the change of scene happens behind
        // the quad.
        if (!string.IsNullOrEmpty(SceneName)) Host.Scenes.Load(SceneName);
        else Host.Scenes.Load(SceneIndex);
        while (t > 0f)
        {
            // Waiting comes first here because this frame's quad was already drawn at full
            // coverage. The last pass draws coverage 0, which also leaves Coverage at 0.
            yield return null;
            t = Mathf.Clamp01(t - Time.DeltaTime / FadeInTime);
            Show(t);
        }
        fading = false;
    }

    private void Show(float t)
    {
        Coverage = t;
        QuadDrawer.DrawQuad(Material, Color, t);
    }
}
