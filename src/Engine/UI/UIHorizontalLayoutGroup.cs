namespace Engine;

/// <summary>Children left to right.</summary>
public sealed class UIHorizontalLayoutGroup : UILinearLayoutGroup
{
    protected override bool Vertical => false;
}
