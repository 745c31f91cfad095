namespace Engine;

/// <summary>One choice of a drop-down: its caption and an optional picture.</summary>
public sealed class UIDropdownOption
{
    public UIDropdownOption(string text, Sprite? image = null)
    {
        Text = text;
        Image = image;
    }

    public string Text { get; set; }
    public Sprite? Image { get; set; }
}
