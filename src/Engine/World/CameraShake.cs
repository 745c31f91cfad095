using System.Numerics;

namespace Engine;

/// <summary>Shakes the camera on its object through its shake offset, fading out over the duration.</summary>
public sealed class CameraShake : Component
{
    private Rng rng = null!;
    private float amplitude, duration, elapsed;

    public bool UseUnscaledTime { get; set; }
    public bool IsShaking => elapsed < duration;

    protected override void Awake() => rng = new Rng(Host.Rng.Next());

    /// <summary>Starts a shake of up to amplitude world units; a stronger shake replaces a weaker one.</summary>
    public void Shake(float amplitude, float duration)
    {
        if (IsShaking && this.amplitude * (1 - elapsed / this.duration) > amplitude) return;
        this.amplitude = amplitude;
        this.duration = MathF.Max(duration, 0f);
        elapsed = 0;
    }

    public void StopShake()
    {
        elapsed = duration = 0;
        SetOffset(Vector2.Zero);
    }

    protected override void LateUpdate()
    {
        if (!IsShaking) return;
        elapsed += UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (elapsed >= duration)
        {
            StopShake();
            return;
        }
        var strength = amplitude * (1f - elapsed / duration);
        SetOffset(new Vector2(rng.Range(-1f, 1f), rng.Range(-1f, 1f)) * strength);
    }

    protected override void OnDisable() => StopShake();

    private void SetOffset(Vector2 offset)
    {
        var camera = GetComponent<Camera2D>();
        if (camera != null) camera.ShakeOffset = offset;
    }
}
