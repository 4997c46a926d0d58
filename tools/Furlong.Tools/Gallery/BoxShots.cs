/*
 * Photographs message boxes, pop-up effects and loading screens. Each shot method opens its own
 * player on a blank screen and disposes it on return, so the shots share nothing but the game's
 * static helpers. Boxes runs its views in turn through the local Show, while PopUps and
 * LoadingScreens start something that moves and snap it at chosen moments.
 */
namespace Furlong.Tools;

internal sealed class BoxShots : IShots
{
    public IEnumerable<Shot> Shots => [new("box", Boxes), new("popup", PopUps), new("loading", LoadingScreens)];

    private static GameUIHelper Helper => GameUIHelper.getInstance();

    private static void Boxes(Studio studio)
    {
        using var player = Player.OnBlankScreen(studio.Machine);
        Show("pause", () => Helper.openPauseMsgBox());
        Show("no-gold", () => Helper.openCurrencyMsgBox(eProtocolError.NotEnoughGold));
        Show(
            "closable",
            () =>
                Helper.openCenterMsgBoxFromCode(
                    "common_game_data",
                    "system_data_load_error",
                    eResource.UIMsgBoxCommonWithClose
                )
        );
        Show("ad-offer", () => Helper.openAdsMsgBox("common_item_refresh_msg", eCurrency.Gold, 100, (_, _) => { }));
        Show(
            "present",
            () => Helper.openCenterMsgBox(StringHelper.get("common_get_reward"), "300", eResource.UIMsgBoxGet)
        );
        // Only the fields that a view needs are filled in here, as Open sets the title and type
        // for all.
        Show("sale", () => Open<UIMsgBox>(eResource.UIGameMsgBoxSell, new() { price = 215 }));
        Show("purchase", OpenPurchase);
        // The price goes in after the box is open, and is skipped if Open returns null.
        Show(
            "price",
            () =>
                Open<UIGameMsgBoxCurrency>(eResource.UIMsgBoxCurrency, new() { body = "A second paddock" })
                    ?.setCurrency(eCurrency.Gold, 1200)
        );
        Show("expansion", () => Open<UIMsgBox>(eResource.UIMsgBoxExpansion, new() { body = "A second paddock" }));
        // These cards are built straight from templates, not opened through the helper, so the
        // loop destroys each one itself after its picture.
        foreach (string card in new[] { AdCard.TemplatePath, ConsentCard.TemplatePath })
        {
            var shown = Assets.Require<Template>(card).Build();
            Show(Path.GetFileName(card).ToLowerInvariant(), () => Stage.Add(shown));
            shown.Destroy();
        }
        // Nothing in this method turns the wait off again, so it comes last, where it can't cover
        // another view.
        Show("wait", () => UIScene.instance()?.setActiveWait(true));

        // Opens, gives the box a second to settle, snaps, then closes all windows so that the next
        // view starts without this one.
        void Show(string view, Action open)
        {
            open();
            player.WaitSeconds(1);
            studio.Snap(player, view);
            Helper.closeAllWindow();
        }
    }

    private static T? Open<T>(eResource id, UIMsgBoxData data)
        where T : UIMsgBox
    {
        (data.title, data.type) = (StringHelper.get("system_horse_sell"), UIMsgBox.eType.OkCancel);
        return Helper.openMsgBoxWithData<T>(GameUIHelper.address(data, id));
    }

    private static void OpenPurchase()
    {
        var horses =
            GameServer.getInstance().request<S2C_GetVehicleList>(new C2S_GetVehicleList())?.localVehicleList ?? [];
        // The renderer and the box share this texture and the uuid of the last horse in the list,
        // so the picture matches the horse on offer.
        var portrait = new RenderTexture(512, 384);
        GameResourceHelper.getInstance().instantVehicleTextureRenderer(portrait, horses[^1].uuid, null);
        Open<UIMsgBox>(
            eResource.UIGameMsgBoxBuyVehicle,
            new()
            {
                uuid = horses[^1].uuid,
                itemIndex = 2,
                rawImage = portrait,
            }
        );
    }

    private static void PopUps(Studio studio)
    {
        using var player = Player.OnBlankScreen(studio.Machine);
        // Kept in a variable because the currency message below needs the same pile that is put on
        // the screen.
        var pile = Ui.Icon("Items/gold_pile", 128).At(Anchor.Center, -200, -160);
        Helper.mainSafeArea?.WithChildren(
            pile,
            Ui.GoldCounter(eCurrencyValueId.ShopGold, Ui.IconButton("plus", size: 40))
                .At(Anchor.TopRight, -Ui.Margin, -20)
        );
        player.Step();

        GameMsgHelper.instance.add(new SetCurrencyItemMsg(eCurrencyValueId.ShopGold, player.Purse, pile, true));
        Helper.showToast(null, StringHelper.get("system_buy_gold", player.Purse.count), true);
        UIGetUpItemEventObject.create(new Vector3(200, -160, 0), itemId: 103, itemCount: 5);
        // The effects start together above, so these views fall about 0.27, 0.54 and 0.81 seconds
        // into them.
        foreach (string view in new[] { "burst", "flight", "arrival" })
        {
            player.WaitSeconds(0.27);
            studio.Snap(player, view);
        }
    }

    private static void LoadingScreens(Studio studio)
    {
        using var player = Player.OnBlankScreen(studio.Machine);
        var scenes = GameSceneHelper.getInstance();
        scenes.runLoader(new SceneLoadData { sceneName = Player.BlankScene });
        // A missing loader or bar makes the comparison false, so the wait goes on until the bar
        // exists and has begun to fill.
        player.WaitUntil(() => Stage.Find<UISceneLoader>()?.m_progressBar?.Fill > 0);
        studio.Snap(player, "lobby");
        // The first load must end before the race loader starts, or the two would overlap.
        player.WaitUntil(() => !UISceneLoader.IsLoading);

        scenes.runRaceLoader(
            new RaceSceneData
            {
                sceneName = Player.BlankScene,
                raceId = 22,
                myHorseNumber = 4,
            }
        );
        player.WaitSeconds(1);
        studio.Snap(player, "race");
    }
}
