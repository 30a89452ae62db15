namespace Hearthline;

/// <summary>
/// A boost pickup that pays a sum of money into its own cash pile. Each showing draws one of its looks, a bill stack,
/// a sack or a bar, and moves the label clear of the bigger ones.
/// </summary>
public class MoneyBoostArea : BoostArea
{
    /// <summary>The money floor objects' takings, apart from every other pile's.</summary>
    public const string TransactionName = "FloorMoney";

    private static readonly Vector3[] LabelShifts = [Vector3.Zero, new(-0.2f, 0f, -0.2f), new(-0.25f, 0f, -0.25f)];

    /// <summary>The money units the offer pays; 0 or less means the stage's own amount.</summary>
    public int reward { get; set; }

    /// <summary>The pile the granted money lies on; the stage gives a pooled one to a pickup that has none.</summary>
    public MoneyArea? moneyArea
    {
        get => _moneyArea;
        set
        {
            _moneyArea = value;
            if (value is not null)
                value.TransactionSystemName = TransactionName;
        }
    }

    /// <summary>The looks of the sign, one shown at a time.</summary>
    public BoostObjectItem? boostObjectItems_Money { get; init; }

    /// <summary>The label's extra shift for the look shown.</summary>
    public Vector3 ADD_OFFSET_POSITION { get; private set; }

    private MoneyArea? _moneyArea;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (boostObjectItems_Money is not { BoostObject.Count: > 0 } looks || TR_BoostInfoText is not { } label)
        {
            Log.Warning("Check MoveSpeedItem OnEnable");
            return;
        }
        ItemKind = DrawLook(looks.BoostObject.Count);
        looks.SelectItem(ItemKind);
        ADD_OFFSET_POSITION = ItemKind < LabelShifts.Length ? LabelShifts[ItemKind] : Vector3.Zero;
        label.LocalPosition += ADD_OFFSET_POSITION;
    }
}
