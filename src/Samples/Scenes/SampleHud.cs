using Engine;

namespace QV.Samples;

/// <summary>A sample's title bar: its name, a line of help, extra lines of state, and the way back to the menu.</summary>
public class SampleHud : Component, IImmediateGui
{
    public string Title = "";
    public string Help = "";
    public Func<string>? Status;

    protected override void Update()
    {
        if (Host.Input.GetKeyDown(Key.Escape)) BackToMenu();
    }

    public void OnGui(ImmediateGui gui)
    {
        gui.Box(new Rect(10, 10, 460, Status == null ? 74 : 106));
        if (gui.Button(new Rect(20, 20, 90, 34), "Menu")) BackToMenu();
        gui.Label(new Rect(122, 16, 340, 30), Title);
        gui.Label(new Rect(122, 40, 340, 40), Help);
        if (Status != null) gui.Label(new Rect(20, 84, 440, 26), Status());
    }

    public static void BackToMenu() => FadeInOutManager.FadeToLevel(SampleCatalogue.MenuScene, 0.35f, 0.35f, FadeInOutManager.Black);
}
