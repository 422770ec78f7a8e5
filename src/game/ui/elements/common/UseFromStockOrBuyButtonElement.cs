using Velmora.Animations.Cards.Moves;

namespace Velmora.UI.Elements.Common;

/// <summary>A button that spends one item of a stock. With an empty stock it shows a price, and buys the item first.</summary>
public sealed class UseFromStockOrBuyButtonElement : Component
{
    /// <param name="ExtraCondition">Whether the item may be used just now.</param>
    public sealed record InitializeData(
        Action? OnUse, Func<int> GetCountFunc, Func<int> GetCostFunc, Func<bool> TryToBuyFunc, Func<bool> TryToSpendFunc,
        Func<bool> ExtraCondition);

    InitializeData? _data;
    string _stockCountDefaultText = "";
    bool _onLock;
    AttractingAttentionToWildCard? _scriptAttractingAttention;

    public required Node PriceView { get; init; }

    public required Node StockView { get; init; }

    /// <summary>Built with a text in which "{X}" stands for the stock.</summary>
    public required Label StockCountText { get; init; }

    public required Label CostText { get; init; }

    /// <summary>Where the cards that the item brings start from.</summary>
    public required Node CardTransform { get; init; }

    public void Initialize(InitializeData data)
    {
        _data = data;
        RefreshView(data.GetCountFunc, data.GetCostFunc);
    }

    public void RefreshView(Func<int> stockCount, Func<int> getCostFunc)
    {
        var stock = stockCount();
        StockCountText.Text = _stockCountDefaultText.Replace("{X}", $"{stock}");
        CostText.Text = $"{getCostFunc()}";
        StockView.Active = stock > 0;
        PriceView.Active = stock <= 0;
    }

    public void OnClick(InitializeData data)
    {
        if (_onLock || !data.ExtraCondition())
        {
            Sound.NotSuitableCardClick.PlayUnscaled();
            return;
        }

        var inStock = data.GetCountFunc() > 0 || data.TryToBuyFunc();
        if (!inStock || !data.TryToSpendFunc())
        {
            GlobalEvents.Raise(GlobalEventType.ZarvoNoMoney);
            return;
        }

        data.OnUse?.Invoke();
        RefreshView(data.GetCountFunc, data.GetCostFunc);
    }

    public void AttractingAttentionWildCard() => (_scriptAttractingAttention ??= Node.Get<AttractingAttentionToWildCard>()).Run();

    protected override void OnCreate()
    {
        _stockCountDefaultText = StockCountText.Text;
        Node.FindBelow<Button>()!.Clicked += () =>
        {
            if (_data != null) OnClick(_data);
        };
        this.Listen(GlobalEventType.AddingCardsToDeckHasStarted, () => _onLock = true);
        this.Listen(GlobalEventType.AddingCardsToDeckIsCompleted, () => _onLock = false);
    }
}
