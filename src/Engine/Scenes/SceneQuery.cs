namespace Engine;

/// <summary>Finds components across every loaded scene, kept objects first, in hierarchy order.</summary>
public static class SceneQuery
{
    /// <summary>The first live component of the type on an active object, or null.</summary>
    public static T? FindObjectOfType<T>(this Scenes scenes) where T : class
    {
        foreach (var root in scenes.AllRoots())
        {
            var found = root.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every live component of the type on active objects.</summary>
    public static List<T> FindObjectsOfType<T>(this Scenes scenes) where T : class
    {
        var all = new List<T>();
        foreach (var root in scenes.AllRoots()) all.AddRange(root.GetComponentsInChildren<T>());
        return all;
    }

    /// <summary>Every active object with the tag.</summary>
    public static List<SceneObject> FindObjectsWithTag(this Scenes scenes, string tag)
    {
        var found = new List<SceneObject>();
        foreach (var root in scenes.AllRoots()) Collect(root, tag, found);
        return found;
    }

    private static void Collect(SceneObject obj, string tag, List<SceneObject> into)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.Tag == tag) into.Add(obj);
        foreach (var child in obj.Transform.Children) Collect(child.SceneObject, tag, into);
    }
}
