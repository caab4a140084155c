namespace TwentyNine.Engine.Core;

/// <summary>A recipe for scene objects: every object made from it gets its name, look and components.</summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name { get; } = name;

    internal void Build(GameObject target) => build(target);
}
