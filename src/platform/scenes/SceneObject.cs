using System.Reflection;

namespace Wobblix.Platform;

/// <summary>A named place in the scene's tree, which carries scripts and other objects.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Script> scripts = [];
    private bool active = true;

    private SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Parent = parent;
        PixelsPerUnit = parent?.PixelsPerUnit ?? 1;
        IsAlive = parent?.IsAlive ?? true;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        parent?.children.Add(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Script> Scripts => scripts;

    /// <summary>The object's own switch. An inactive object, with all below it, is neither drawn, picked nor stepped.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            SpreadActivity();
        }
    }

    /// <summary>This object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsAlive { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public T Add<T>(T script)
        where T : Script
    {
        script.Owner = this;
        scripts.Add(script);
        Lifecycle.Settle(script);
        return script;
    }

    /// <summary>This object's script of a kind, which it must have.</summary>
    public T Get<T>()
        where T : Script =>
        TryGet<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : Script
    {
        foreach (Script script in scripts)
        {
            if (script is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Family(bool includeInactive = false)
    {
        var family = new List<SceneObject>();
        Gather(family, includeInactive);
        return family;
    }

    public SceneObject? Find(string name, bool includeInactive = false) =>
        Family(includeInactive).Find(member => member.Name == name);

    public List<SceneObject> FindTagged(string tag) => Family().FindAll(member => member.Tag == tag);

    /// <summary>The first script of a kind on this object or below it.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : Script => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : Script => Family(includeInactive).SelectMany(member => member.scripts).OfType<T>();

    /// <summary>Moves under another object, or with null to the scene's root.</summary>
    /// <param name="stayInPlace">Keeps the world position, size and angle, instead of the local ones.</param>
    public void AttachTo(SceneObject? newParent, bool stayInPlace = true)
    {
        newParent ??= Scenes.Root;
        if (!IsAlive || !newParent.IsAlive)
        {
            return;
        }

        (Vector3 position, Vector3 scale, float angle) = (Position, WorldScale, WorldAngle);
        Parent?.children.Remove(this);
        Parent = newParent;
        newParent.children.Add(this);
        if (stayInPlace)
        {
            Vector3 outer = newParent.WorldScale;
            Position = position;
            Scale = new Vector3(outer.X == 0 ? Scale.X : scale.X / outer.X, outer.Y == 0 ? Scale.Y : scale.Y / outer.Y, Scale.Z);
            Angle = angle - newParent.WorldAngle;
        }

        SpreadActivity();
    }

    /// <summary>Lets this object outlast every change of scene.</summary>
    public void KeepAcrossScenes()
    {
        Layer = WorldLayer;
        AttachTo(Scenes.World);
    }

    /// <summary>Ends this object, with all below it, at the end of the step.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void Destroy(float afterSeconds) => Add(new Fuse()).After(afterSeconds, Destroy);

    /// <summary>Calls a public method of this object's scripts, where its name is data. Scripts without one ignore it.</summary>
    public void Send(string methodName, object? argument = null)
    {
        foreach (Script script in scripts.FindAll(script => script.IsAlive))
        {
            MethodInfo? method = Array.Find(script.GetType().GetMethods(), method => Accepts(method, methodName, argument));
            object?[] arguments = method?.GetParameters().Length == 1 ? [argument] : [];
            Log.Guard(method, method => method?.Invoke(script, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
    }

    public override string ToString() => Name;

    internal static SceneObject CreateWorld() => new("World", null);

    internal void Detach(Script script) => scripts.Remove(script);

    internal void End()
    {
        if (!IsAlive)
        {
            return;
        }

        List<SceneObject> family = Family(includeInactive: true);
        family.ForEach(static member => member.IsAlive = member.IsActiveInScene = false);
        Parent?.children.Remove(this);
        foreach (SceneObject member in family)
        {
            Array.ForEach([.. member.scripts], static script => script.End());
        }
    }

    private static bool Accepts(MethodInfo method, string name, object? argument) =>
        method.Name == name && method.GetParameters() switch
        {
            [] => true,
            [var only] => only.ParameterType.IsInstanceOfType(argument),
            _ => false,
        };

    private void Gather(List<SceneObject> family, bool includeInactive)
    {
        family.Add(this);
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.active)
            {
                child.Gather(family, includeInactive);
            }
        }
    }

    private void SpreadActivity()
    {
        bool nowActive = active && IsAlive && (Parent?.IsActiveInScene ?? true);
        if (nowActive != IsActiveInScene)
        {
            // All flags change before any script hears of it, so each one sees the finished state.
            List<SceneObject> family = Family();
            family.ForEach(member => member.IsActiveInScene = nowActive);
            family.SelectMany(member => member.scripts).ToList().ForEach(Lifecycle.Settle);
        }
    }

    private sealed class Fuse : Script;
}
