namespace Hearthline;

/// <summary>
/// What a counter customer is made of besides its kind: its walking, its order, the food anchors, its balloons and its
/// outfits. Every kind of counter customer is built from one of these.
/// </summary>
public sealed record CustomerParts(
    CustomerMovement Movement,
    NavAgent Agent,
    Order Order,
    SceneObject ItemParent,
    Animator? Animator,
    SceneObject? Tray,
    SceneObject? One,
    SceneObject?[] Two,
    SceneObject?[] Three,
    SceneObject? Sleep,
    SceneObject? Angry,
    SceneObject[] Eat,
    CustomerSkin[] Outfits
);
