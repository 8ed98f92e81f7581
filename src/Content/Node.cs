namespace Bathhouse.Content;

/// <summary>An object being authored. Every method changes it and returns it, so a description reads as one expression.</summary>
public sealed class Node
{
    public Node(string name, params IEnumerable<Node> children)
    {
        Object = new SceneObject(name);
        Add(children);
    }

    public SceneObject Object { get; }

    public static implicit operator SceneObject(Node node) => node.Object;

    /// <summary>Appends children, which keep their local values.</summary>
    public Node Add(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.Object.SetParent(Object, keepWorld: false);
        return this;
    }

    public Node With(Behaviour behaviour) => Set(self => self.Add(behaviour));

    public Node With<T>(T behaviour, out T added) where T : Behaviour
    {
        added = Object.Add(behaviour);
        return this;
    }

    /// <summary>Hands out the object, for a behaviour to bind.</summary>
    public Node As(out SceneObject self)
    {
        self = Object;
        return this;
    }

    /// <summary>Hands out one of the object's behaviours, for another to bind.</summary>
    public Node Bind<T>(out T behaviour) where T : Behaviour
    {
        behaviour = Object.Require<T>();
        return this;
    }

    public Node Set(Action<SceneObject> change)
    {
        change(Object);
        return this;
    }

    public Node Named(string name) => Set(self => self.Name = name);

    /// <summary>Sets the local position.</summary>
    public Node Move(Vector3 position) => Set(self => self.LocalPosition = position);

    public Node Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>Sets the local rotation, in degrees.</summary>
    public Node Turn(float yaw, float pitch = 0, float roll = 0) =>
        Set(self => self.LocalRotation = Rotations.Euler(pitch, yaw, roll));

    public Node Scale(float scale) => Set(self => self.LocalScale = new Vector3(scale));

    public Node Inactive() => Set(self => self.SetActive(false));

    public Node Tagged(string tag) => Set(self => self.Tag = tag);

    /// <summary>Puts the object, and all that is below it by now, on a layer.</summary>
    public Node OnLayer(int layer) => Set(self => self.Subtree().ForEach(node => node.Layer = layer));
}
