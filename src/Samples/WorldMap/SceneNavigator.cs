/*
 * Holds the route table and the last scene in per-host state, and starts each scene change as a
 * fade. NavigateTo does not consult CanTravel, so callers that must respect it ask CanNavigate
 * first, as the prompts do.
 */
using Engine;

namespace QV.Samples;

/// <summary>The places of the travel demo, the scene left last, and travel between them through the fader.</summary>
public static class SceneNavigator
{
    private sealed class State
    {
        public string? LastScene;
        /// <summary>
        /// Battle and Shop have no description, so GetRouteInfo gives null for them as it does for
        /// an unknown name.
        /// </summary>
        public readonly Dictionary<string, RouteInfo> Routes = new()
        {
            ["World"] = new("The big bad world", true),
            ["Cave"] = new("The deep dark cave", false),
            ["Lobby"] = new("Home sweet home", true),
            ["Kirkidw"] = new("The grand city of Kirkidw", true),
            ["Battle"] = new(null, true),
            ["Shop"] = new(null, true),
        };
    }

    private static State Current => HostState.Of(typeof(SceneNavigator), static () => new State());

    public static string? LastScene => Current.LastScene;

    public static string? GetRouteInfo(string name) => Current.Routes.TryGetValue(name, out var r) ? r.Description : null;

    public static bool CanNavigate(string name) => Current.Routes.TryGetValue(name, out var r) && r.CanTravel;

    public static void NavigateTo(string name)
    {
        Current.LastScene = HostState.Host.Scenes.Active.Name;
        if (name == "Lobby") DemoWorldState.EncountersOff = false;
        FadeInOutManager.FadeToLevel(name, 2f, 2f, FadeInOutManager.Black);
    }

    public static void GoBack()
    {
        var state = Current;
        // Read before the next line overwrites it: going back from Shop to World records Shop, so
        // a second GoBack returns to Shop.
        var target = state.LastScene;
        state.LastScene = HostState.Host.Scenes.Active.Name;
        FadeInOutManager.FadeToLevel(target!, 2f, 2f, FadeInOutManager.Black);
    }
}
