namespace Quillmoor.Engine;

/// <summary>
/// Objects named by path, "Popups/PopupReward/ButtonClose": the first name may be any shown object of the
/// loaded scenes (the first in tree order), the rest are its children by name.
/// </summary>
public static class ObjectPath
{
    public static SceneObject? Find(GameRun run, string path)
    {
        var names = path.Split('/');
        foreach (var scene in (Scene[])[run.Scenes.Active, run.Scenes.Persistent])
            foreach (var root in scene.Roots)
            {
                var found = Search(root, names);
                if (found is not null) return found;
            }
        return null;
    }

    /// <summary>The names from the root down to the object.</summary>
    public static string Of(SceneObject obj)
    {
        var path = obj.Name;
        for (var t = obj.Transform.Parent; t is not null; t = t.Parent)
            path = t.Name + "/" + path;
        return path;
    }

    private static SceneObject? Search(SceneObject o, string[] names)
    {
        if (!o.ActiveSelf) return null;
        if (o.Name == names[0] && Below(o, names) is { } found) return found;
        foreach (var child in o.Transform.Children)
            if (Search(child.SceneObject, names) is { } f) return f;
        return null;
    }

    private static SceneObject? Below(SceneObject o, string[] names)
    {
        for (var i = 1; i < names.Length; i++)
        {
            SceneObject? next = null;
            foreach (var c in o.Transform.Children)
                if (c.Name == names[i] && c.SceneObject.ActiveSelf) { next = c.SceneObject; break; }
            if (next is null) return null;
            o = next;
        }
        return o;
    }
}
