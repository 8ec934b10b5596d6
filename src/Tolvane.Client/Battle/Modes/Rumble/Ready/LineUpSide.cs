using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattleReady;

/// <summary>One side's ground, onto which its heroes run. The opponent's is mirrored, so every place has x below 0.</summary>
public sealed class LineUpSide : Node
{
    const float GroundScale = 0.64f, FigureScale = 0.62f, Wings = -1450, Ground = -565, Rear = -356, BadgeGap = 34;
    const float OpponentShift = 50, RankSeconds = 2;

    /// <summary>
    /// Two ranks, each place with room for the broadest of those that may take it: in front, the first five of the other
    /// jobs from the middle outwards; behind, from the outside in, the titan, the flier, the sixth and the knight. The rear
    /// stands clear above the heads of the front, and its badges under the names and the start button.
    /// </summary>
    static readonly Places Sides = new(
        Titan: new(-864, Rear), Glider: new(-611, Rear), Knight: new(-240, Rear),
        Others: [new(-190, Ground), new(-371, Ground), new(-550, Ground), new(-731, Ground), new(-913, Ground), new(-408, Rear)]);

    readonly Enums.Tag side;
    readonly Node back, front;
    readonly float facing;

    int heroIdx;

    public LineUpSide(Enums.Tag side)
    {
        (this.side, facing) = (side, side == Enums.Tag.Player ? 1 : -1);
        (Size, Scale) = (Vector2.Zero, new Vector2(facing, 1) * GroundScale);
        var origin = new Vector2(side == Enums.Tag.Player ? OpponentShift / 2 : -OpponentShift / 2, -Ground);
        (back, front) = (Add(new Node().Sized(0).At(origin.X, origin.Y)), Add(new Node().Sized(0).At(origin.X, origin.Y)));
    }

    /// <summary>Titan, knight and glider have their own places; the rest take the others in turn.</summary>
    public void Enter(Enums.Job job, RigData data, int order, bool hasSpecialWeapon = false)
    {
        var places = Sides;
        var (target, seconds) = job switch
        {
            Enums.Job.titan => (places.Titan, 5),
            Enums.Job.knight => (places.Knight, 3),
            Enums.Job.glider => (places.Glider, 1),
            _ => (places.Others[Math.Min(heroIdx++, places.Others.Length - 1)], RankSeconds),
        };
        bool isInRank = target.Y == Ground;

        var body = new Rig().Scaled(FigureScale).AddComponent(new SkeletalGraphicUtil());
        var badge = Badge(job, order).At(0, isInRank ? -BadgeGap : data.Bounds.Top * FigureScale + BadgeGap);
        var figure = (isInRank ? front : back).Add(new Node { body.Node, badge }.Sized(0).At(Wings, target.Y));
        body.ReplaceRigData(data);
        body.Play_Loop(nameof(Enums.RigAni.run));
        if (hasSpecialWeapon)
            body.SetDedicatedWeapon();
        figure.MoveTo(target, seconds, Ease.Linear).Finished += () => body.Play_Loop(nameof(Enums.RigAni.idle));
    }

    Node Badge(Enums.Job job, int order) =>
        new Plate
        {
            Flow.Row(Space.XS,
                new Label(TextStyle.Heading, $"{order}").Colored(Palette.Side(side).Lighter(0.5f)).Named("OrderNo"),
                new Medal(Sizes.IconM) { Sprite = BattleArt.Job(job) }),
        }.Padded((Space.S, 2)).Sized(Sizes.IconXL, Sizes.IconM + Space.XS).Floating().Named("Order")
            .Set(plate => plate.Scale = new Vector2(facing, 1) / GroundScale);

    sealed record Places(Vector2 Titan, Vector2 Glider, Vector2 Knight, Vector2[] Others);
}
