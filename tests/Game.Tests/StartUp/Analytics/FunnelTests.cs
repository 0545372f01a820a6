/*
 * Runs the `Funnel` facade against recording services and checks the names, identities and value
 * types of what arrives. Most tests call a facade method through `FunnelFixture` and look the
 * event up by name, in Korean for the event service and in English for the app service. Others go
 * through the static handlers or the world's events. Nickname, server type and the facade's clock
 * are inputs that a test sets before it makes the call.
 */
using Game.Gear.Equipment;
using Game.StartUp.Analytics;
using Game.StartUp.SignIn;

namespace Game.Tests.StartUp.Analytics;

public sealed class FunnelTests
{
    [Fact]
    public void Nothing_reaches_either_service_before_the_event_service_is_initialised()
    {
        // Only the event service is left uninitialised, yet the app service must stay silent too:
        // one flag gates both.
        using var run = new FunnelFixture(eventsInitialized: false);
        var funnel = run.Funnel;
        funnel.AgreeTerms(true, true, false, false);
        funnel.EndCreateNickname("가나", "");
        funnel.GoogleLoginSuccess(1);
        funnel.OnStartLoadChart();
        funnel.TouchToStart();
        funnel.OnFailSave("500", "x");

        Assert.Empty(run.EventLines);
        Assert.Empty(run.AppLines);
    }

    [Fact]
    public void Credentials_handed_to_the_facade_never_reach_a_service()
    {
        using var run = new FunnelFixture();
        // The values are long and distinctive, so finding one in the recorded text cannot be a
        // coincidence.
        const string token = "access-token-0123456789";
        const string code = "server-code-9876543210";
        run.Funnel.BackEndLoginGetAccessCodeSuccess(token);
        run.Funnel.BackEndLoginGetAccessCodeFailCheck(code, "404 errorCase 2", "NotFound", "gone");
        run.Funnel.EndCreateNickname("가나", token);

        // Guards against an empty pass: with nothing recorded, the two searches below would
        // succeed without proving anything.
        Assert.NotEmpty(run.Tracked);
        var text = run.AllText();
        Assert.DoesNotContain(token, text);
        Assert.DoesNotContain(code, text);
    }

    [Fact]
    public void The_identity_names_the_nickname_the_server_number_and_the_store()
    {
        using var run = new FunnelFixture(store: StorePlatform.GoogleStore);
        SelectServer.type = serverType.Zidadid;
        FunnelFixture.SetNickname("가나");

        run.Funnel.TouchToStart();

        // The identity is nickname, server number and store joined by underscores; `Zidadid` gives
        // 2 here. With the fixture's default store and no server chosen, the nickname test below
        // gets `_1_Editor`.
        Assert.Equal("가나_2_GoogleStore", run.Services.Events.Identity);
        Assert.Equal("가나_2_GoogleStore", run.Services.App.UserId);
        Assert.Contains(run.EventLines, l => (string?)l["kind"] == "alias" && (string?)l["alias"] == "가나_2_GoogleStore_alias");
        Assert.Contains(run.EventLines, l => (string?)l["property"] == "서버_GoogleStore_2" && (string?)l["value"] == "가나");
        Assert.Contains(run.AppLines, l => (string?)l["property"] == "Server_GoogleStore_2" && (string?)l["value"] == "가나");
        var start = run.TrackedEvent("터치 투 스타트");
        Assert.Equal("Zidadid", (string?)start["서버"]);
        Assert.Equal("GoogleStore", (string?)start["스토어"]);
        Assert.Equal("가나", (string?)start["닉네임"]);
        // The start button's identity comes without a first-connection date; only the nickname's creation sets it.
        Assert.DoesNotContain(run.EventLines, l => (string?)l["property"] == Funnel.FirstConnectDate);
    }

    [Fact]
    public void A_created_nickname_sets_the_identity_and_the_first_connection_date_once()
    {
        using var run = new FunnelFixture();
        // At an offset of nine hours this moment is 20:06:07 on 3 March in UTC, so the expected
        // text below also proves that the local time is reported.
        run.Funnel.LocalClock = new FixedLocalClock(new DateTimeOffset(2025, 3, 4, 5, 6, 7, TimeSpan.FromHours(9)));

        run.Funnel.EndCreateNickname("용사", "");
        run.Funnel.EndCreateNickname("용사", "");

        // The nickname is created twice, but the date property may be written only the first time.
        var firsts = run.EventLines.Where(l => (string?)l["property"] == Funnel.FirstConnectDate).ToList();
        Assert.Equal("2025-03-04-05-06-07", (string?)Assert.Single(firsts)["value"]);
        // `First` is used because the step ran twice and `TrackedEvent` would throw on a second
        // event of that name.
        var created = run.Tracked.First(l => (string?)l["event"] == "New User 닉네임생성");
        Assert.Equal("용사_1_Editor", (string?)created["distinctId"]);
        Assert.Equal("용사", (string?)created["properties"]!["닉네임"]);
        Assert.Equal("용사_1_Editor", run.Services.App.UserId);
    }

    [Fact]
    public void Consent_flags_go_as_booleans_without_a_nickname()
    {
        using var run = new FunnelFixture();
        FunnelFixture.SetNickname("가나");
        // The single false is the last argument, and it must come back as the night push consent.
        // The nickname is set beforehand to show that this event leaves it out even when one is
        // known.
        run.Funnel.AgreeTerms(true, true, true, false);

        var consent = run.TrackedEvent("New User 정보동의");
        Assert.True((bool)consent["게임 정보 처리 방침 동의"]!);
        Assert.False((bool)consent["야간 푸시 알림 동의"]!);
        Assert.False(consent.ContainsKey("닉네임"));
        Assert.NotNull(run.AppEvent("privacy_confirm"));
    }

    /// <summary>
    /// Both rows send code 503, so only the message can decide between the maintenance name and the
    /// plain save error.
    /// </summary>
    [Theory]
    [InlineData("serverStatus: maintenance", "점검중 저장 문제", "maintenance_save_problem")]
    [InlineData("timeout", "세이브 오류", "save_error")]
    public void A_failed_save_is_named_by_whether_maintenance_caused_it(string message, string eventName, string appEvent)
    {
        using var run = new FunnelFixture();
        run.Funnel.OnFailSave("503", message);

        Assert.Equal(message, (string?)run.TrackedEvent(eventName)["에러 메세지"]);
        Assert.NotNull(run.AppEvent(appEvent));
    }

    /// <summary>
    /// Tiers 0 and 29 are the ends of the labelled range; -1 and 30 lie just outside it and must
    /// give the error label, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "2,200원 보상")]
    [InlineData(29, "3,000,000원 보상")]
    [InlineData(30, "페이백 오류")]
    [InlineData(-1, "페이백 오류")]
    public void Spending_ladder_tiers_are_reported_by_label(int tier, string label)
    {
        using var run = new FunnelFixture();
        run.Funnel.PayBackRewardGet(tier);

        Assert.Equal(label, (string?)run.TrackedEvent("페이백 보상젬 획득")["보상 금액 구간"]);
        Assert.Equal(label, (string?)run.AppEvent("payBack_reward_get")["paid_reward_gem"]);
    }

    [Fact]
    public void Purchase_rewards_become_whole_number_properties_and_a_trailing_or_bad_count_is_left_out()
    {
        using var run = new FunnelFixture();
        // Rewards are read as name and count pairs: Gem takes 300, while Gold has no count after
        // it and is dropped.
        run.Funnel.SuccessPurchase("스타터", "가나", ["Gem", "300", "Gold"]);
        // 99999999999 is above the largest int, 2147483647, so Gem is left out, but the Stone pair
        // after it must still be read.
        run.Funnel.SuccessPurchase("큰팩", "가나", ["Gem", "99999999999", "Stone", "5"]);

        var purchases = run.Tracked.Where(l => (string?)l["event"] == "서버 결제 성공").Select(l => l["properties"]!.AsObject()).ToList();
        Assert.Equal(300, (int)purchases[0]["Gem"]!);
        Assert.False(purchases[0].ContainsKey("Gold"));
        Assert.False(purchases[1].ContainsKey("Gem"));
        Assert.Equal(5, (int)purchases[1]["Stone"]!);
    }

    [Fact]
    public void A_received_gift_package_reports_its_title_and_each_gift_by_its_type_with_a_whole_number_amount()
    {
        using var run = new FunnelFixture();
        var package = new Game.Shop.GiftManager.GiftPackage(1, "젬 패키지", default, needWarn: true);
        package.AddGift(Game.Shop.GiftManager.GiftType.Gem, "300000");
        package.AddGift(Game.Shop.GiftManager.GiftType.Mileage, "99999999999");

        Funnel.OnGiftPackageReceived(new Game.Shop.GiftPackageReceived(package));

        var tracked = run.TrackedEvent("구매 확정");
        Assert.Equal(("젬 패키지", 300000), ((string?)tracked["결제 타이틀"], (int)tracked["Gem"]!));
        // The mileage amount does not fit an int either, so its property is missing while the rest
        // of the package is reported.
        Assert.False(tracked.ContainsKey("Mileage"));
        Assert.Equal("젬 패키지", (string?)run.AppEvent("giftbox_paid_confirm")["paid_title"]);
    }

    [Fact]
    public void Sign_in_steps_carry_their_numbers_and_failure_cases()
    {
        using var run = new FunnelFixture();
        run.Funnel.GoogleLoginSuccess(3);
        run.Funnel.BackEndLoginFail("[케이스 100]", "Blocked", "blocked device");
        run.Funnel.BackEndLoginFail_Maintenance("[점검]", "Maintenance", "serverStatus: maintenance");

        Assert.Equal(3, (int)run.TrackedEvent("구글 로그인 성공")["로그인 성공단계"]!);
        Assert.Equal(3, (int)run.AppEvent("login_ok_google")["login_success_g_step"]!);
        Assert.Equal("blocked device", (string?)run.TrackedEvent("서버 로그인 실패")["에러 메세지"]);
        Assert.Equal("[케이스 100]", (string?)run.AppEvent("login_fail_backend")["login_fail_reason"]);
        Assert.Equal("[점검]", (string?)run.AppEvent("backend_maintenance")["login_fail_maintenance"]);
    }

    [Fact]
    public void An_equipment_overflow_goes_to_the_event_service_only_with_the_count_as_exact_text()
    {
        using var run = new FunnelFixture();
        // This is the largest ulong. A JSON number read as a double would lose its last digits,
        // which is why the count is expected as text.
        run.Funnel.OverFlowEquipAmount(Game.Gear.Equipment.EquipmentManager.EquipmentType.Armor, Game.Gear.Equipment.EquipmentManager.EquipmentName.Normal2,
            18_446_744_073_709_551_615, "소환");

        var overflow = run.TrackedEvent("장비 최대 허용치 초과");
        Assert.Equal("Armor", (string?)overflow["장비 타입"]);
        Assert.Equal("Normal2", (string?)overflow["장비 등급"]);
        Assert.Equal("18446744073709551615", (string?)overflow["이전 갯수"]);
        Assert.Empty(run.AppLines);
    }

    [Fact]
    public void Equipment_copies_cut_at_the_ceiling_on_loading_and_on_earning_reach_the_funnel_with_their_cause()
    {
        using var run = new FunnelFixture();
        // The test never calls the facade itself; the reports come from the equipment manager
        // through these subscriptions.
        Game.StartUp.ProgressSubscriptions.Subscribe(run.World.Events);
        var equipment = Game.Tests.Fixtures.EquipmentCharts.LoadSmall(Game.Gear.Equipment.EquipmentManager.Get());

        // The saved count is 7 above the ceiling of 9000000000000000000. Loading cuts it and
        // reports the count as it was saved.
        equipment.Init(System.Text.Json.Nodes.JsonNode.Parse("""{"EWeapon":0,"EArmor":0,"EInfos":[[1,2,1,0,9000000000000000007]]}"""));
        // The count now stands at the ceiling, so earning 2 more overflows again, and the reported
        // previous count is the ceiling itself.
        equipment.EarnEquipment(Game.Gear.Equipment.EquipmentManager.EquipmentType.Armor, Game.Gear.Equipment.EquipmentManager.EquipmentName.Normal3, 2);

        var cut = run.Tracked.Where(l => (string?)l["event"] == "장비 최대 허용치 초과").Select(l => l["properties"]!).ToList();
        Assert.Equal([("Normal3", "9000000000000000007", "초기화"), ("Normal3", "9000000000000000000", "획득")],
            cut.Select(p => ((string)p["장비 등급"]!, (string)p["이전 갯수"]!, (string)p["발생 요인"]!)));
    }

    /// <summary>
    /// Holds time still at one moment in a zone with that moment's own offset, so `GetLocalNow`
    /// returns the given clock time whatever zone the machine is in.
    /// </summary>
    private sealed class FixedLocalClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("fixed", now.Offset, "fixed", "fixed");
    }
}
