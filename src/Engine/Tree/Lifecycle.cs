namespace Marrowleaf.Engine;

/// <summary>Keeps the running components and the dead objects, and runs their parts of the frame.</summary>
internal sealed class Lifecycle
{
    // A hook may add to these lists while they are walked, so they are walked by index and pruned only between walks.
    private readonly List<Component> running = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Node> dead = [];

    public void Enlist(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            running.Add(component);
        }

        if (!component.HasStarted)
        {
            unstarted.Add(component);
        }
    }

    public void Bury(Node node) => dead.Add(node);

    public void RunStarts()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.RaiseStarted();
            }
        }

        unstarted.Clear();
    }

    public void RunUpdates() => Broadcast(static component =>
    {
        if (component.HasStarted)
        {
            component.RaiseUpdate();
        }
    });

    public void RunLayouts() => Broadcast(static component => (component as Layout)?.Apply());

    public void Broadcast(Action<Component> hook)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsRunning)
            {
                Log.Guard(hook, running[i]);
            }
        }
    }

    public void RemoveDead()
    {
        for (var i = 0; i < dead.Count; i++)
        {
            dead[i].Finish();
        }

        dead.Clear();
        running.RemoveAll(static component =>
        {
            component.IsListed = component.IsRunning;
            return !component.IsListed;
        });
    }
}
