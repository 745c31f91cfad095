/*
 * Loads the scene of a chapter and stage beside the running one, finds the level in it, dresses it
 * and later takes it away. CoroutineLoadLevel does the loading, and UnloadLevelScene undoes it and
 * may be called with nothing loaded. Both share m_LevelSceneName, the scene now held, and m_Level,
 * its level; FindInLevelScene searches only the scene that field names, so the field must be set
 * before any lookup. The loading panel is faded by a tween or set directly, in both cases through
 * a canvas group on the panel.
 */
using System.Collections;
using Engine;
using QV.Battle;
using QV.Data;

namespace QV.App;

// The stage scene beside "Lobby": loaded behind the loading panel, its level found and dressed
// with the stage's background, and unloaded once the player has left the battle.
public partial class QVGameMaster
{
    public const string LevelObjectName = "Level";
    public const string DummyCameraName = "dummy_camera";
    public const string BackgroundFolder = "Sprite/Bg/";
    public const string LoadingImagePath = "Sprite/Loading/loding_image_01";
    public const float LoadingFadeSeconds = 0.5f;

    /// <summary>
    /// Loads the stage's scene additively (a scene already there is kept) and takes its level. Not
    /// immediate, the loading panel fades in over it and out once the level is ready.
    /// </summary>
    public IEnumerator CoroutineLoadLevel(int inChapter, int inStage, bool immediate, bool needCameraAction)
    {
        // A panel already on screen is left as it is. A newly shown one still has the alpha of 1
        // that HideLoadingPanel leaves behind, so it is set to 0 before the fade towards 1 starts.
        // The fade runs beside this coroutine, which doesn't wait for it.
        if (!IsShown(m_LoadingPanel) && !immediate)
        {
            Show(m_LoadingPanel, true);
            SetLoadingCanvasTipAndImage();
            SetLoadingAlpha(0f);
            StartRoutine(CoroutineStartLoading(1f));
        }
        var data = QVData.Static;
        var unitStage = m_PlayMode == QVPlayMode.P_V_AI_UNIT;
        var sceneName = unitStage ? data.GetSceneNameFromStageUnit(inChapter, inStage) : data.GetSceneNameFromStage(inChapter, inStage);
        // Checked before the old scene is unloaded, so a missing name leaves the held scene and
        // level in place. The message gives the stage as one number: chapter 2, stage 5 reads 205.
        if (sceneName.Length == 0)
            throw new InvalidOperationException($"No stage scene is named for stage {inChapter * 100 + inStage} of the {(unitStage ? "StageUnit" : "Stage")} table.");
        var levelUnloaded = false;
        // Only a scene of another name is unloaded; two stages that name the same scene share the
        // loaded one.
        if (m_LevelSceneName != null && m_LevelSceneName != sceneName)
        {
            UnloadLevelScene();
            levelUnloaded = true;
        }
        if (!immediate) yield return null;
        if (QVApplication.Instance is { IsDestroyed: false } app) yield return app.CoroutineHttpConfig();

        // Read again because the coroutine may have been suspended above, and the instance may
        // have changed meanwhile.
        var app2 = QVApplication.Instance;
        if (immediate)
        {
            if (Host.Scenes.GetLoaded(sceneName) == null) Host.Scenes.Load(sceneName, LoadMode.Additive);
            yield return null;
        }
        else if (m_LevelSceneName == null || levelUnloaded || Host.Scenes.GetLoaded(sceneName) == null)
        {
            if (app2 != null) yield return app2.LoadAsyncScene(sceneName, LoadMode.Additive);
            else
            {
                var load = Host.Scenes.LoadAsync(sceneName, LoadMode.Additive);
                while (!load.IsDone) yield return null;
            }
        }

        // Set before the lookup below, which would otherwise search no scene or the wrong one. It
        // also lets UnloadLevelScene remove the scene if the lookup throws.
        m_LevelSceneName = sceneName;
        m_Level = FindInLevelScene(LevelObjectName)?.GetComponent<QVLevel>()
                  ?? throw new InvalidOperationException($"The stage scene \"{sceneName}\" has no \"/{LevelObjectName}\" object with a level.");
        var bg = unitStage ? data.GetStageUnitSceneBgName(inChapter, inStage) : data.GetSceneBgName(inChapter, inStage);
        // The scene keeps the picture it came with unless the renderer is alive, the table names a
        // background and that sprite loads.
        if (m_Level.Background is { IsDestroyed: false } renderer && bg is { Length: > 0 } && Host.Resources.Load<Sprite>(BackgroundFolder + bg) is { } picture)
            renderer.Sprite = picture;
        SetActiveLevelSceneDummyCamera(false);

        // The immediate path ends here, so EVENT_START_ACTION isn't sent on it, whatever
        // needCameraAction says.
        if (immediate)
        {
            HideLoadingPanel();
            yield break;
        }
        yield return null;
        if (needCameraAction) QVMessenger.Broadcast(QVEvents.EVENT_START_ACTION);
        // The wait below is as long as this fade, so the panel is hidden only when the fade has
        // had its time.
        LoadingCanvasAnimation(0f);
        yield return Wait.Seconds(LoadingFadeSeconds);
        HideLoadingPanel();
    }

    /// <summary>Takes the stage scene away with its level; the next battle loads it again.</summary>
    public void UnloadLevelScene()
    {
        // Only the unloading depends on the scene still being loaded; the fields and the spawn
        // lists are cleared in any case, so no later code finds a level or spawns of a scene that
        // is gone.
        if (m_LevelSceneName != null && Host.Scenes.GetLoaded(m_LevelSceneName) != null)
        {
            if (QVApplication.Instance is { IsDestroyed: false } app) app.UnloadScene(m_LevelSceneName);
            else Host.Scenes.Unload(m_LevelSceneName);
        }
        m_LevelSceneName = null;
        m_Level = null;
        var context = QVBattleContext.Of(Host);
        context.PlayerSpawns = null;
        context.MonsterSpawns = null;
    }

    public void SetActiveLevelSceneDummyCamera(bool on)
    {
        // Inactive objects are included because a camera switched off here could not be found
        // again to switch it on. A scene without this object is accepted.
        if (FindInLevelScene(DummyCameraName, includeInactive: true) is { } camera) camera.SetActive(on);
    }

    public IEnumerator CoroutineStartLoading(float alphaValue)
    {
        LoadingCanvasAnimation(alphaValue);
        yield return null;
        yield return Wait.Seconds(1f);
    }

    /// <summary>Fades the whole loading panel, its texts and pictures together, through its canvas group.</summary>
    public void LoadingCanvasAnimation(float alpha)
    {
        if (m_LoadingPanel is not { IsAlive: true } loading) return;
        var panel = loading.SceneObject;
        if (panel.GetComponent<UICanvasGroup>() == null) panel.AddComponent<UICanvasGroup>();
        TweenAlpha.Begin(panel, LoadingFadeSeconds, alpha);
    }

    /// <summary>A random tip of the seven and the loading picture.</summary>
    public void SetLoadingCanvasTipAndImage()
    {
        if (Alive(m_LoadingPanel) is not { } loading) return;
        loading.SetTip(QVApplication.Text(Host.Rng.Range(LoadingTipFirstTextId, LoadingTipLastTextId)));
        if (Host.Resources.Load<Sprite>(LoadingImagePath) is { } picture) loading.SetPicture(picture);
    }

    // Hidden at full alpha, so that whoever shows the panel next sees it.
    private void HideLoadingPanel()
    {
        Show(m_LoadingPanel, false);
        SetLoadingAlpha(1f);
    }

    private void SetLoadingAlpha(float alpha)
    {
        if (m_LoadingPanel is not { IsAlive: true } loading) return;
        var panel = loading.SceneObject;
        // A fade still running would write over the alpha set below, so it is stopped first.
        if (panel.GetComponent<TweenAlpha>() is { } tween) tween.Enabled = false;
        var group = panel.GetComponent<UICanvasGroup>() ?? panel.AddComponent<UICanvasGroup>();
        group.Alpha = alpha;
    }

    /// <summary>
    /// Looks at the scene's root objects only and returns the first match, or null when no scene is
    /// held or it is no longer loaded. A nested object of the same name isn't found.
    /// </summary>
    private SceneObject? FindInLevelScene(string name, bool includeInactive = false)
    {
        if (m_LevelSceneName == null || Host.Scenes.GetLoaded(m_LevelSceneName) is not { } scene) return null;
        foreach (var root in scene.Roots)
            if (root.Name == name && (includeInactive || root.ActiveInHierarchy)) return root;
        return null;
    }
}
