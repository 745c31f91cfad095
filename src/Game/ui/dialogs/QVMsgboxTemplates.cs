/*
 * Builds the message-box manager from templates held by the engine host. Create is the way in: it
 * registers the builders if the host lacks them, then instantiates the manager's path, which runs
 * BuildManager. That in turn instantiates seven boxes by their own paths, so their templates must
 * be registered before the manager is made.
 */
using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// The message-box templates by path: the manager on its own top canvas with the box kinds under
/// it, in the order records are offered to them.
/// </summary>
public static class QVMsgboxTemplates
{
    public const string ManagerPath = "UI/Msgbox/QVUIMsgboxManager";
    public const string OkCancelPath = "UI/Msgbox/QVUIMsgboxOkCancel";
    public const string QuitWithLinkPath = "UI/Msgbox/QVUIMsgboxQuitWithLink";
    public const string TempNoticePath = "UI/Msgbox/QVUIMsgboxTempNotice";
    public const string NoticePath = "UI/Msgbox/QVUIMsgboxNotice";
    public const string TutSkillTargetPath = "UI/Msgbox/NoUIMsgboxTutSkillTarget";
    public const string RewardPath = "UI/Msgbox/QVUIMsgboxReward";
    public const string ResultPath = "UI/Msgbox/QVUIMsgboxResult";
    public const string ResultUnitPath = "UI/Msgbox/QVUIResultUnit";
    public const string RewardPiecePath = "UI/Msgbox/QVUIRewardPiece";

    /// <summary>Above every screen of the game.</summary>
    public const int SortingOrder = 500;

    public static void Register(EngineHost host)
    {
        host.Templates.Register(OkCancelPath, QVUIMsgboxOkCancelTemplate.Build);
        host.Templates.Register(QuitWithLinkPath, QVUIMsgboxQuitWithLinkTemplate.Build);
        host.Templates.Register(TempNoticePath, QVUIMsgboxTempNoticeTemplate.Build);
        host.Templates.Register(NoticePath, QVUIMsgboxNoticeTemplate.Build);
        host.Templates.Register(TutSkillTargetPath, NoUIMsgboxTutSkillTargetTemplate.Build);
        host.Templates.Register(RewardPath, QVUIMsgboxRewardTemplate.Build);
        host.Templates.Register(ResultPath, QVUIMsgboxResultTemplate.Build);
        // The unit and piece templates are not boxes: BuildManager leaves them out of its list, so
        // they are only reachable by path.
        host.Templates.Register(ResultUnitPath, QVUIResultPartsTemplate.BuildUnit);
        host.Templates.Register(RewardPiecePath, QVUIResultPartsTemplate.BuildPiece);
        // Registered last because Create takes this one path as the sign that the whole set is
        // present. The lambda passes the host on, so the nested boxes come from the same host's
        // templates.
        host.Templates.Register(ManagerPath, () => BuildManager(host));
    }

    /// <summary>Registers the templates when needed and makes the manager with its boxes.</summary>
    public static QVUIMsgboxManager Create(EngineHost host)
    {
        if (!host.Templates.Has(ManagerPath)) Register(host);
        // BuildManager adds the manager component to the very object it returns, so this lookup
        // finds it.
        return host.Templates.Instantiate(ManagerPath).GetComponent<QVUIMsgboxManager>()!;
    }

    private static SceneObject BuildManager(EngineHost host)
    {
        var canvas = UIFactory.Canvas("UIMsgbox", SortingOrder);
        var manager = canvas.SceneObject.AddComponent<QVUIMsgboxManager>();
        // A new box kind needs an entry here as well as a registration in Register; its place in
        // the list sets its turn.
        manager.boxes =
        [
            Box<QVUIMsgboxOkCancel>(host, OkCancelPath, canvas.Transform),
            Box<QVUIMsgboxQuitWithLink>(host, QuitWithLinkPath, canvas.Transform),
            Box<QVUIMsgboxTempNotice>(host, TempNoticePath, canvas.Transform),
            Box<QVUIMsgboxNotice>(host, NoticePath, canvas.Transform),
            Box<NoUIMsgboxTutSkillTarget>(host, TutSkillTargetPath, canvas.Transform),
            Box<QVUIMsgboxReward>(host, RewardPath, canvas.Transform),
            Box<QVUIMsgboxResult>(host, ResultPath, canvas.Transform),
        ];
        return canvas.SceneObject;
    }

    /// <summary>
    /// Instantiates the template under the canvas and throws if the object lacks a T, so a path
    /// paired with the wrong type stops the build instead of leaving a null among the boxes.
    /// </summary>
    private static T Box<T>(EngineHost host, string path, Transform parent) where T : QVUIMsgboxBase
        => host.Templates.Instantiate(path, parent).GetComponent<T>()
           ?? throw new InvalidOperationException($"The template '{path}' carries no {typeof(T).Name}.");
}
