namespace Engine;

/// <summary>Children top to bottom.</summary>
public sealed class UIVerticalLayoutGroup : UILinearLayoutGroup
{
    protected override bool Vertical => true;
}
