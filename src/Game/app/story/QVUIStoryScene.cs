using System.Collections;
using Engine;

namespace QV.App;

/// <summary>
/// The opening story of a new player. Until its animation and lines exist it is a story without
/// lines, which ends by itself: on the frame after it starts it hands over to the start tutorial
/// with "UI_EVENT_START_TUTORIAL_START", as the finished story does at its end.
/// </summary>
public class QVUIStoryScene : Component
{
    public void Activate()
    {
        SceneObject.SetActive(true);
        StopAllRoutines();
        StartRoutine(Play());
    }

    private static IEnumerator Play()
    {
        // No line to show: the idle step ends at once and the stop step waits its frame.
        yield return null;
        yield return null;
        QVMessenger.Broadcast(QVEvents.UI_EVENT_START_TUTORIAL_START);
    }
}
