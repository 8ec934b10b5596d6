using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattleReady;

/// <summary>One side's ground, onto which its heroes run. The opponent's is mirrored, so every place has x below 0.</summary>
public sealed class LineUpSide : Node
{
    const float GroundScale = 0.64f, FigureScale = 0.56f, Wings = -1450, Ground = -565, BadgeGap = 34, OpponentShift = 50;
    const float RankSeconds = 2;

    // The ranks behind stand a little smaller and in the shade of the wall, so that they read as farther off than the front.
    const float Farther = 0.88f;
    static readonly Color Shade = new(0.8f, 0.78f, 0.86f);

    static readonly Places Left = new(new(-720, -440), new(-510, -280), new(-290, -440), FirstInRank: -160);
    static readonly Places Right = new(new(-700, -440), new(-500, -280), new(-270, -440), FirstInRank: -110);

    readonly Enums.Tag side;
    // Drawn from the farthest back: the flier's rank, then the titan's and the knight's, then the front.
    readonly Node far, back, front;
    readonly float facing;

    int heroIdx;

    public LineUpSide(Enums.Tag side)
    {
        (this.side, facing) = (side, side == Enums.Tag.Player ? 1 : -1);
        (Size, Scale) = (Vector2.Zero, new Vector2(facing, 1) * GroundScale);
        var origin = new Vector2(side == Enums.Tag.Player ? OpponentShift / 2 : -OpponentShift / 2, -Ground);
        Node Rank() => Add(new Node().Sized(0).At(origin.X, origin.Y));
        (far, back, front) = (Rank(), Rank(), Rank());
    }

    /// <summary>Titan, knight and glider have their own places; the rest fill the front rank from the middle.</summary>
    public void Enter(Enums.Job job, RigData data, int order, bool hasSpecialWeapon = false)
    {
        var places = side == Enums.Tag.Player ? Left : Right;
        var (target, seconds) = job switch
        {
            Enums.Job.titan => (places.Titan, 5),
            Enums.Job.knight => (places.Knight, 3),
            Enums.Job.glider => (places.Glider, 1),
            _ => (places.InRank(heroIdx++), RankSeconds),
        };
        bool isInRank = target.Y == Ground;

        float scale = isInRank ? FigureScale : FigureScale * Farther;
        var body = new Rig().Scaled(scale).AddComponent(new SkeletalGraphicUtil());
        if (!isInRank)
            body.Node.Tint = Shade;
        var badge = Badge(job, order).At(0, isInRank ? -BadgeGap : data.Bounds.Top * scale + BadgeGap);
        var rank = isInRank ? front : job == Enums.Job.glider ? far : back;
        var figure = rank.Add(new Node { body.Node, badge }.Sized(0).At(Wings, target.Y));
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

    sealed record Places(Vector2 Titan, Vector2 Glider, Vector2 Knight, float FirstInRank)
    {
        const float Apart = 140;

        public Vector2 InRank(int index) => new(FirstInRank - index * Apart, Ground);
    }
}
