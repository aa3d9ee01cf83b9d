namespace Peekaboo.Game;

/// <summary>
/// The action of the rate prompt's picture, its stars and "Rate it now": the prompt closes and
/// this app's store page waits behind the parental gate, marked as rating the app. Only the
/// first such press counts, and none once the prompt is closing.
/// </summary>
public sealed class RateButton : MenuPress
{
    protected override void press()
    {
        var rate = Node.Parent?.GetComponent<Rate>();
        if (rate is null || rate.leaving) return;
        rate.leaving = true;
        l.close_menu();
        l.url_protected_open(l.url_rate(), true);
    }
}
