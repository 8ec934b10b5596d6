using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Grants a victory's rewards, packed as the client opens them: it takes exactly one thing out of each box.</summary>
sealed class BattleBoxes(Player player)
{
    const int TopGrade = 5;

    public List<GradeboxRewardDTO> Boxes { get; } = [];

    public void Give(RewardsData reward) => Give(reward.uid, reward.amount, reward.boxType);

    /// <summary>No box can show a badge or a ticket, so those go by mail.</summary>
    public void Give(long id, long amount, Enums.RewardBox type = Enums.RewardBox.Default)
    {
        switch (player.Tables.Category(id))
        {
            case (>= Enums.ItemSubType.fury and <= Enums.ItemSubType.focus)
                or Enums.ItemSubType.heroTicket or Enums.ItemSubType.equipTicket:
                player.Mail.Send(id, amount, Wording.Of("mail_spoils:name"));
                break;
            case (>= Enums.ItemSubType.specials and <= Enums.ItemSubType.ring) or Enums.ItemSubType.units:
                for (long i = 0; i < amount; i++)
                    Pack(player.Rewards.Grant(id), type);
                break;
            case var _ when amount > 0:
                Pack(player.Rewards.Grant(id, amount), type);
                break;
        }
    }

    static int Grade(RewardDTO reward, Enums.RewardBox type) => (reward, type) switch
    {
        ({ heroes: [_] } or { commanders: [_] }, _) => TopGrade,
        (_, Enums.RewardBox.Tutorial) => 4,
        (_, Enums.RewardBox.Timelimit or Enums.RewardBox.Mission) => 3,
        (_, Enums.RewardBox.Special) => 2,
        _ => 1,
    };

    void Pack(RewardDTO reward, Enums.RewardBox type) =>
        Boxes.Add(new GradeboxRewardDTO { grade = Grade(reward, type), reward = reward, boxType = type });
}
