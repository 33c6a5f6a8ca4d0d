namespace Wobbleton.Scripts.Garage;

/// <summary>Lets the player drag the race car that it sits on round and round. Also keeps the home dialog and the points advert.</summary>
public sealed class ObjectRotate : GameScript
{
    private RewardedAdSlot? advert;

    /// <summary>Whether turning mode is on.</summary>
    private bool vrah;

    /// <summary>Degrees of turn for each unit dragged.</summary>
    public float Sensitivity { get; init; } = 3;

    /// <summary>What is shown outside turning mode, and what inside it.</summary>
    public required (SceneObject Browsing, SceneObject Turning) Panel { get; init; }

    public required SceneObject Menu { get; init; }

    /// <summary>The button that ends turning mode.</summary>
    public required SceneObject Knopka { get; init; }

    /// <summary>Hidden in turning mode.</summary>
    public required SceneObject Perexod { get; init; }

    /// <summary>Hidden while the home dialog is open.</summary>
    public required SceneObject Perekl { get; init; }

    /// <summary>The advert's button.</summary>
    public required SceneObject Point1000 { get; init; }

    /// <summary>The home dialog.</summary>
    public required SceneObject Dom { get; init; }

    /// <summary>Enters turning mode.</summary>
    public void Rotation() => SetTurning(true);

    /// <summary>Leaves turning mode and straightens the car.</summary>
    public void NeRotation()
    {
        SetTurning(false);
        Node.Rotation = Quaternion.Identity;
    }

    public void OtkrDom() => SetHomeDialog(open: true);

    /// <summary>Closes the home dialog.</summary>
    public void OtmenaDom() => SetHomeDialog(open: false);

    public void PokazatReklamy() => advert?.Show();

    protected override void OnBegin() =>
        advert = new(Context.AdNetwork, Settings.RewardedUnit, [Point1000], earned: () => Point.Add(RewardedAdSlot.PointsReward));

    protected override void OnFrame()
    {
        if (vrah)
            Node.Angles = (0, Node.Pose.Yaw + Game.Input.DragX * Sensitivity, 0);
    }

    private void SetTurning(bool turning)
    {
        vrah = Panel.Turning.Shown = Knopka.Shown = turning;
        Panel.Browsing.Shown = Menu.Shown = Perexod.Shown = !turning;
    }

    /// <summary>The dialog is opened only while browsing, and takes the place of the browsing hint too, which it would cut across.</summary>
    private void SetHomeDialog(bool open) => (Dom.Shown, Menu.Shown, Perekl.Shown, Panel.Browsing.Shown) = (open, !open, !open, !open);
}
