namespace Wobblix.Platform;

/// <summary>
/// Reuses copies of templates. A returned copy is destroyed like any other object; taken again, it is as its template
/// built it, and wakes and starts anew. Pools end with their scene.
/// </summary>
public sealed class ObjectPool : Script
{
    /// <summary>A copy rests this long, so that late calls which still hold it find it absent, and not in other hands.</summary>
    private const float RestSeconds = 6;

    private readonly Dictionary<Template, Queue<(Snapshot Copy, double ReadyAt)>> resting = [];

    public static ObjectPool Named(string name)
    {
        foreach (SceneObject child in Scenes.Root.Children)
        {
            if (child.Name == name && child.TryGet<ObjectPool>() is { } pool)
            {
                return pool;
            }
        }

        return Scenes.Root.Child(name).Add(new ObjectPool());
    }

    /// <summary>Like <see cref="Template.Spawn"/>. To give the copy back, destroy it.</summary>
    public SceneObject Take(Template template, Vector3? position = null, SceneObject? parent = null)
    {
        SceneObject copy = null!;
        Lifecycle.Assemble(() =>
        {
            Snapshot snapshot = TakeRested(template) ?? new Snapshot(template.Spawn(parent: Owner));
            copy = snapshot.Root;
            copy.AttachTo(parent, stayInPlace: false);
            copy.Add(new Deposit(this, template, snapshot));
            if (position is { } place)
            {
                copy.Position = place;
            }
        });
        return copy;
    }

    private Snapshot? TakeRested(Template template)
    {
        if (!resting.TryGetValue(template, out var queue) || !queue.TryPeek(out var first) || first.ReadyAt > Clock.Seconds)
        {
            return null;
        }

        return queue.Dequeue().Copy.TryRestore() ? first.Copy : null;
    }

    private sealed class Deposit(ObjectPool pool, Template template, Snapshot copy) : Script
    {
        protected internal override void OnDestroy()
        {
            pool.resting.TryAdd(template, []);
            pool.resting[template].Enqueue((copy, Clock.Seconds + RestSeconds));
        }
    }
}
