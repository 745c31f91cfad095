namespace Engine;

/// <summary>
/// The named parameters of a <see cref="ParamTween"/> ("position", "time", "easetype",
/// "oncomplete" ...). Names ignore case; adding a name twice is an error, as with any table.
/// </summary>
public sealed class TweenParams : Dictionary<string, object?>
{
    public TweenParams() : base(StringComparer.OrdinalIgnoreCase) { }

    /// <summary>Adds the pair and returns the table, so calls chain.</summary>
    public TweenParams With(string name, object? value)
    {
        Add(name, value);
        return this;
    }
}
