using Engine;
using QV.Data;

namespace QV.App;

/// <summary>
/// Where the home screen stands the selected team. The game flow decides which unit stands where
/// and when; the display makes and removes the figures.
/// </summary>
public interface IQVHomeTeamDisplay
{
    /// <summary>A new figure of the unit under the display, not yet placed; null when none can be made.</summary>
    SceneObject? MakeFigure(QVUnitInstance unit, int slot);

    /// <summary>Takes a figure off the screen for good.</summary>
    void RemoveFigure(SceneObject figure);
}
