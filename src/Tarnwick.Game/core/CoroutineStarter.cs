namespace Tarnwick.Core;

/// <summary>Runs a routine on a node of its own, which goes when the routine ends.</summary>
public sealed class CoroutineStarter : Component
{
    public static void Start(IEnumerable<Wait> routine, string name)
    {
        var host = new Node(name + "_routine");
        host.SetParent(World.Current.Scenes.Active?.Root);
        host.Add(new CoroutineStarter()).RunCoroutine(routine);
    }

    public void RunCoroutine(IEnumerable<Wait> routine) => Run(IE_RunAndLeave(routine));

    private IEnumerable<Wait> IE_RunAndLeave(IEnumerable<Wait> routine)
    {
        yield return Wait.For(routine);
        Node.Destroy();
    }
}
