using static Hearthline.Tests.SkinFixture;

namespace Hearthline.Tests;

public sealed class SkinManagerTests
{
    [Theory]
    // A fresh game wears the outfit of the restaurant it stands in, or of the one before while that is not begun.
    [InlineData(0, 0f, null, 0)]
    [InlineData(2, 0f, null, 1)]
    [InlineData(2, 0.5f, null, 2)]
    // A stored skin is worn wherever the game stands.
    [InlineData(2, 0f, 4, 4)]
    public void The_start_wears_the_stored_skin_or_else_the_restaurants_own(
        int stageId,
        float progress,
        int? stored,
        int worn
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            GameManager gm = Singletons.gameManager;
            gm.StageId = stageId;
            gm.StageProgress = progress;
            if (stored is { } index)
                Prefs.Typed.SetInt(SkinManager.PlayerSkinIndexKey, index);
            int changes = 0;
            skins.ChangeSkinEvent += () => changes++;

            skins.Init();

            Assert.Equal((worn, 1), (skins.SelectedSkinIndex, changes));
            Assert.Equal(worn, Prefs.Typed.GetInt(SkinManager.PlayerSkinIndexKey));
            Assert.Equal(0, Prefs.Typed.GetInt(SkinManager.STAGE_CHECK_CLOTH));
        });

    [Fact]
    public void Unlocking_lights_the_alarm_once_per_new_skin_and_never_for_the_first() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();
            int raised = 0;
            skins.UnlockSkinEvent += () => raised++;

            skins.Unlock(1, false);
            Assert.Equal((0, false), (raised, skins.IsUnlockedForAlarm));

            skins.Unlock(MoneySkin, false);
            skins.Unlock(MoneySkin, false);
            Assert.Equal((1, true), (raised, skins.IsUnlockedForAlarm));
            Assert.Equal(new[] { 1, MoneySkin }, Singletons.gameManager.SkinUnlockId);
        });

    [Theory]
    // A restaurant's outfit by its index; the pass's skin that names the restaurant never comes this way.
    [InlineData(0, new[] { 1 })]
    [InlineData(1, new[] { 2 })]
    [InlineData(5, new int[0])]
    public void Opening_a_restaurant_gives_its_own_outfits_but_not_the_passs(int stageIndex, int[] unlocked) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();
            Singletons.gameManager.SkinUnlockId.Clear();

            skins.UnlockStageSkins(stageIndex);

            Assert.Equal(unlocked, Singletons.gameManager.SkinUnlockId);
            Assert.Equal("", SavedUnlocks());
        });

    [Theory]
    // A main restaurant's door gives the outfits under its index, the event's door those under its id.
    [InlineData(1, new[] { 2 })]
    [InlineData(1003, new[] { 7 })]
    [InlineData(1004, new int[0])]
    public void A_restaurants_door_gives_the_outfits_listed_for_it(int stageId, int[] unlocked) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();
            Singletons.gameManager.SkinUnlockId.Clear();
            Singletons.gameManager.StageId = stageId;

            skins.UnlockOpeningStageSkins();

            Assert.Equal(unlocked, Singletons.gameManager.SkinUnlockId);
        });

    [Fact]
    public void Unlocking_with_save_writes_the_list_at_once_and_drops_the_skins_ad_count() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();
            GameManager gm = Singletons.gameManager;
            gm.SkinRvCount[AdSkin] = 2;

            // Without save the list waits for the next save, and the ads watched are kept.
            skins.Unlock(AdSkin, false);
            Assert.DoesNotContain($"{AdSkin}", SavedUnlocks());
            Assert.Equal(2, gm.SkinRvCount[AdSkin]);

            // A skin that was never watched for is written too.
            skins.Unlock(JewelSkin, true);
            Assert.Equal($"{AdSkin};{JewelSkin}", SavedUnlocks());

            // An unlocked skin unlocked again with save loses its count.
            skins.Unlock(AdSkin, true);
            Assert.False(gm.SkinRvCount.ContainsKey(AdSkin));
            Assert.Equal("", Prefs.Typed.GetString(GameManager.SkinRvViewCountKey));
        });

    [Fact]
    public void A_bought_skin_stays_on_from_stage_to_stage_and_a_restaurants_outfit_follows_the_stage() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();

            skins.ChangeSkinOnStageChange(2, false);
            Assert.Equal(2, skins.SelectedSkinIndex);

            skins.ChangeSkin(MoneySkin - 1);
            Assert.False(skins.IsCurrentEquipStageSkin);
            skins.ChangeSkinOnStageChange(1, false);
            Assert.Equal(MoneySkin - 1, skins.SelectedSkinIndex);

            // Taking back another skin leaves the worn one; taking back the worn one puts the first on.
            skins.Lock(JewelSkin, true);
            Assert.Equal(MoneySkin - 1, skins.SelectedSkinIndex);
            skins.Lock(MoneySkin, true);
            Assert.Equal(0, skins.SelectedSkinIndex);
        });

    [Fact]
    public void The_worn_skin_gives_the_first_slot_of_a_kind_and_nothing_for_kinds_it_lacks() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();
            Assert.Equal(0f, skins.ApplySkinStats(ESkinAbilityType.PlayerCapUp));

            skins.ChangeSkin(MoneySkin - 1);
            Assert.Equal(
                (1.5f, 2f, 0f),
                (
                    skins.ApplySkinStats(ESkinAbilityType.PlayerSpeedUp),
                    skins.ApplySkinStats(ESkinAbilityType.PlayerCapUp),
                    skins.ApplySkinStats(ESkinAbilityType.StaffMore)
                )
            );
            skins.ChangeSkin(JewelSkin - 1);
            Assert.Equal(1f, skins.ApplySkinStats(ESkinAbilityType.StaffMore));

            // An equip index without a row gives nothing, and says so once rather than at every reading.
            skins.ChangeSkin(99);
            for (int frame = 0; frame < 3; frame++)
                Assert.Equal(0f, skins.ApplySkinStats(ESkinAbilityType.StaffMore));
            Assert.Equal(["The skinDatas index isn't exist."], game.TakeErrors().Select(error => error.Message));
        });

    [Fact]
    public void The_owned_list_and_the_red_dot_read_the_unlocked_skins_and_the_purses() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();
            GameManager gm = Singletons.gameManager;
            gm.SkinUnlockId.AddRange([1, MoneySkin]);
            Assert.Equal("1;0;0;1;0;0;0;0", skins.GetHasSkinList());

            // The locked ad skin never counts; the jewel skin counts once the jewels cover it.
            gm.SetJewel(JewelPrice - 1);
            Assert.False(skins.HasAnyPurchaseSkin);
            gm.SetJewel(JewelPrice);
            Assert.True(skins.HasAnyPurchaseSkin);
        });

    [Fact]
    public void The_products_skins_are_granted_and_worn_or_taken_back_by_row_id() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out SkinManager skins);
            skins.Init();
            GameManager gm = Singletons.gameManager;

            GameManager.ApplySkin(JewelSkin);
            Assert.Equal(JewelSkin - 1, skins.SelectedSkinIndex);
            Assert.Equal($"{JewelSkin}", SavedUnlocks());

            gm.UnlockSkin(MoneySkin);
            Assert.Equal(JewelSkin - 1, skins.SelectedSkinIndex);
            Assert.Equal($"{JewelSkin};{MoneySkin}", SavedUnlocks());

            // An id without a row does nothing.
            GameManager.ApplySkin(99);
            gm.UnlockSkin(99);
            GameManager.CancelApplySkin(99);
            Assert.Equal(new[] { JewelSkin, MoneySkin }, gm.SkinUnlockId);

            GameManager.CancelApplySkin(JewelSkin);
            Assert.Equal(new[] { MoneySkin }, gm.SkinUnlockId);
            Assert.Equal(0, skins.SelectedSkinIndex);
        });
}
