namespace Hearthline;

/// <summary>A family of timed offers; one offer of each family runs at a time.</summary>
public enum OfferType
{
    ADSFREEPACK = 0,
    PREMIUM = 1,
    VIPSUBSCRIPTIONPACK = 2,
    TICKET = 3,
    Total = 4,
}

/// <summary>One timed offer: a product of a family at its price. Stored by name.</summary>
public enum OfferInfoType
{
    ADSFREEPACK_0 = 0,
    ADSFREEPACK_15 = 1,
    ADSFREEPACK_30 = 2,
    STARTERPACK_50 = 3,
    PREMIUM_0 = 4,
    PREMIUM_10 = 5,
    PREMIUM_20 = 6,
    VIPSUBSCRIPTIONPACK_0 = 7,
    TICKET_20 = 8,
    TICKET_30 = 9,
    TICKET_40 = 10,
    TICKET_50 = 11,
    JEWEL_20 = 12,
    JEWEL_30 = 13,
    JEWEL_40 = 14,
    JEWEL_50 = 15,
    Total = 16,
}
