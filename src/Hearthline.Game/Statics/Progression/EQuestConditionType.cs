/*
 * Numbers the event quest conditions as the tables do; QuestConditionTypeHelper treats each member
 * but Unknown as stackable, new ones included.
 */
namespace Hearthline;

/// <summary>What an event quest counts.</summary>
public enum EQuestConditionType
{
    Unknown = 0,
    QCN_E_SELL_1 = 1000,
    QCN_E_SELL_2 = 1001,
    QCN_E_SELL_3 = 1002,
    QCN_E_PACKAGE_SELL = 1003,
    QCN_E_CREATE_TABLE = 1100,
    QCN_E_PROGRESS = 1200,
}
