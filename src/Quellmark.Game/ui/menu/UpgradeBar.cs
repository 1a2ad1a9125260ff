namespace Quellmark.Game;

/// <summary>One upgrade on a unit's page: its steps, its price and the parts of its bar.</summary>
public sealed class UpgradeBar
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>For each step, the level that must be completed before it can be bought.</summary>
    public required int[] levels { get; init; }

    public int current_step { get; set; }

    public required int price { get; init; }

    /// <summary>The step at which the page was opened. What was bought before that cannot be given back.</summary>
    public required int minimal_step { get; init; }

    public required Button increase { get; init; }

    public required Button decrease { get; init; }

    public required Image image_spec_icon { get; init; }

    public required Image image_slider_bar { get; init; }

    public required Image image_slider_back { get; init; }

    public required Func<int> get_step { get; init; }

    public required Action<int> set_step { get; init; }

    public required string title { get; init; }

    public string LevelsText => levels.Length == 0 ? "empty" : $"|{string.Join('|', levels)}|";

    public void ShowStep() => image_slider_bar.FillAmount = levels.Length == 0 ? 0 : (float)current_step / levels.Length;

    public void ShowButtons(bool canBuy, bool canRefund)
    {
        increase.Interactable = canBuy;
        decrease.Interactable = canRefund;
        image_spec_icon.Color = image_slider_bar.Color = image_slider_back.Color = canBuy ? Color.White : Grey;
    }
}
