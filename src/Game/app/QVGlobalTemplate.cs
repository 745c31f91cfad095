using Engine;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.App;

/// <summary>
/// The global object "01.Global": the application object with the managers every scene needs
/// (tables, configuration, profile, object pool, games service, backend layer, message boxes),
/// and the pooled routine host "coroutine".
/// </summary>
public static class QVGlobalTemplate
{
    public const string CoroutineTemplate = TzObjectPool.TemplateFolder + "/" + QVApplication.CoroutinePoolName;

    public static void Register(EngineHost host)
    {
        host.Templates.Register(QVSceneStarter.GlobalTemplate, Build);
        host.Templates.Register(CoroutineTemplate, () => new SceneObject(QVApplication.CoroutinePoolName).AddComponent<TzCoroutine>().SceneObject);
    }

    public static SceneObject Build()
    {
        var root = new SceneObject(QVSceneStarter.GlobalTemplate);
        Child<QVData>(root, "QVData");
        Child<QVConfig>(root, "config");
        Child<QVUserInfo>(root, "QVUserInfo");
        Child<TzObjectPool>(root, "TzObjectPool");
        Child<TzGPGS>(root, "TzGPGS");
        Child<QVBackend>(root, "QVBackend");
        QVBackendUIManagerTemplate.Create(root.Host).Transform.SetParent(root.Transform, worldPositionStays: false);
        QVMsgboxTemplates.Create(root.Host).Transform.SetParent(root.Transform, worldPositionStays: false);
        // Last, so that it wakes after the managers it wires together.
        root.AddComponent<QVApplication>();
        return root;
    }

    private static T Child<T>(SceneObject parent, string name) where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return obj.AddComponent<T>();
    }
}
