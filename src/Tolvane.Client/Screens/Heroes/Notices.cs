using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane.Scene.Heroes;

/// <summary>The short messages with which the hero screen turns something down.</summary>
static class Notices
{
    public const float Brief = 1, Long = 2;

    public static void Show(string text, float seconds = Brief, bool closable = false) =>
        GManager.instance.ShowPopupMessage(text, seconds, closable);

    public static void LackOfMoney() => Show(LocalizeService.lackmoney);
}
