namespace Wobbleton.Engine;

/// <summary>How a model's shadow is drawn.</summary>
public enum Shadow
{
    /// <summary>Redrawn every frame.</summary>
    Moving,

    /// <summary>Kept between frames. Showing, hiding or moving the node redraws all kept shadows, so do that rarely.</summary>
    Still,

    None,
}

/// <summary>A place in the 3D world, which may show a model. Its placement is relative to its parent.</summary>
public sealed class Node : SceneObject
{
    private bool worldIsStale = true;

    public Node()
    {
    }

    /// <summary>A node that shows a model, with a descendant for each of the model's joints.</summary>
    public Node(Model model)
    {
        (Model, Name) = (model, model.Name);
        var joints = new Node[model.Joints.Count];
        for (int i = 0; i < joints.Length; i++)
        {
            var joint = model.Joints[i];
            var parentPivot = joint.Parent is int parent ? model.Joints[parent].Pivot : default;
            joints[i] = (joint.Parent is int index ? joints[index] : this).Add(new Node { Position = joint.Pivot - parentPivot });
        }

        Joints = joints;
    }

    public Model? Model { get; }

    /// <summary>Moving, turning, scaling or hiding one of these does the same to that piece of the model.</summary>
    public IReadOnlyList<Node> Joints { get; } = [];

    /// <summary>Replaces the colour of the model's repaintable surfaces.</summary>
    public Material? Material { get; set; }

    public Shadow Shadow { get; set; }

    public Xyz Position { get; set { field = value; Invalidate(); } }
    public Quaternion Rotation { get; set { field = value; Invalidate(); } } = Quaternion.Identity;
    public Xyz Scale { get; set { field = value; Invalidate(); } } = Vector3.One;

    /// <summary>Sets the rotation from angles in degrees, see <see cref="Quat.FromEuler"/>.</summary>
    public Xyz Angles { set => Rotation = Quat.FromEuler(value); }

    /// <summary>Sets the same scale on every axis.</summary>
    public double Size { set => Scale = new Vector3((float)value); }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = (value.Position, value.Rotation);
    }

    public Matrix4x4 World
    {
        get
        {
            if (!worldIsStale)
                return field;
            field = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
            if (Parent is Node parent)
                field *= parent.World;
            worldIsStale = false;
            return field;
        }
    }

    public Vector3 WorldPosition => World.Translation;
    public Vector3 Forward => Curves.Unit(Vector3.TransformNormal(Vector3.UnitZ, World));

    /// <summary>Adds a child that shows a model.</summary>
    public Node Add(Model model, Xyz at = default, double yaw = 0, double size = 1) =>
        Add(new Node(model) { Pose = Pose.At(at, yaw), Size = size });

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(Xyz degrees) => Rotation = Quaternion.Normalize(Rotation * Quat.FromEuler(degrees));

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Xyz offset) => Position = Pose.Point(offset);

    /// <summary>Puts the node somewhere else without touching anything on the way.</summary>
    public void JumpTo(Pose pose)
    {
        Pose = pose;
        ForgetSweep(this);
    }

    internal override void Join(SceneObject? parent, Scene? scene)
    {
        worldIsStale = true;
        base.Join(parent, scene);
    }

    private static void ForgetSweep(SceneObject moved)
    {
        foreach (var component in moved.Components)
            (component as Collider)?.Jumped = true;
        foreach (var child in moved.Children)
            ForgetSweep(child);
    }

    private void Invalidate()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in Children)
            (child as Node)?.Invalidate();
    }
}
