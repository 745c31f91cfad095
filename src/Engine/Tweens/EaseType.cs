namespace Engine;

/// <summary>Curves from 0 to 1. EaseIn, EaseOut and EaseInOut are the gentle sine curves of the UI tweens.</summary>
public enum EaseType
{
    Linear, EaseIn, EaseOut, EaseInOut,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    Spring,
}
