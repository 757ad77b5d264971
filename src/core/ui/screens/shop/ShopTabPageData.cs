namespace Slingpop.Screens;

/// <summary>The skins of one rarity in a tab of the shop, in the order in which they are shown.</summary>
public sealed record ShopTabPageData(SkinRarityType Rarity, IReadOnlyList<SkinBaseData> SkinDatas);
