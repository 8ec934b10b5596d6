using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Ability;

/// <summary>How an ability is put into words.</summary>
static class AbilityTexts
{
    extension(LocalizeService texts)
    {
        public string TitleOf(Abilitie ability) => texts.GetLocalizeName($"ability:{ability.uid}");

        /// <summary>The sign of a value is in the wording.</summary>
        public string DescriptionOf(Abilitie ability) =>
            texts.GetLocalizeDesc($"ability:{ability.uid}", [.. ability.value.Select(value => (object)Math.Abs(value))]);

        /// <summary>The battles in which it counts.</summary>
        public string ReachOf(Enums.ContentType content) => content switch
        {
            Enums.ContentType.all => texts.GetLocalizeName("all_apply"),
            Enums.ContentType.dungeon => texts.GetLocalizeName("pve_apply"),
            Enums.ContentType.scenario => texts.GetLocalizeName("exploration"),
            Enums.ContentType.pvp => texts.GetLocalizeName("pvp_apply"),
            _ => "",
        };
    }
}
