namespace Tolvane.Model;

/// <summary>What the collected mails carried, one reward for each.</summary>
public sealed class MailItemRespDTO
{
    public List<RewardDTO> rewards = [];
}
