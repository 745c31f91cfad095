using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

public sealed class StartupTests
{
    [Fact]
    public void The_game_starts_offline_on_an_empty_store_and_hands_START_to_the_game_flow()
    {
        using var f = new GameFixture();

        f.RunToStartPanel();
        Assert.Equal(QVGameState.LOGIN, f.Flow.GetState());
        Assert.False(f.Flow.m_LoginPanel!.ActiveSelf);
        Assert.Contains("login", f.Events.Heard);
        Assert.Equal(60, f.Host.Time.TargetFrameRate);
        Assert.Equal((int)SystemLanguage.English, f.Settings.GetInt(QVApplication.LanguageKey, -1));

        f.TouchStart();

        Assert.Equal(QVGameState.START, f.Flow.GetState());
        Assert.Equal(QVSaveLoadResult.Missing, f.App.LastSaveLoad);
        // The new profile with its starting team was stored, which committed it.
        var units = f.Profile.UnitInven.Values.Select(u => u.TableId).ToArray();
        Assert.Equal([1001, 1002, 1003], units);
        Assert.Equal(units, f.Profile.UnitInvenTemp.Values.Select(u => u.TableId));
        Assert.Equal(f.Profile.UnitInven.Keys.Take(3), f.Profile.TeamData[0].Slots.Take(3));
        Assert.True(f.Settings.HasKey(QVSaveGame.Key));
        Assert.False(f.Settings.HasKey(QVSaveGame.UnreadableKey));
        Assert.Equal((1280, 720, true), f.Host.Screen.RequestedResolution);
        Assert.Empty(f.Boxes.Sent);

        // Loading, then a new player goes on to the opening story.
        Assert.True(f.Flow.m_LoadingPanel!.ActiveSelf);
        f.Host.RunUntil(() => f.Flow.GetState() != QVGameState.START, 3, "the game flow to leave START");
        Assert.Equal(QVGameState.TUT_START_STORY, f.Flow.GetState());
        Assert.False(f.Flow.m_LoadingPanel.ActiveSelf);
    }

    [Fact]
    public void Progress_stored_on_disk_survives_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "qv-restart-" + Guid.NewGuid().ToString("N"));
        var file = Path.Combine(folder, "settings.json");
        try
        {
            Guid[] units;
            using (var first = new GameFixture(new FileSettings(file)))
            {
                first.StartGame();
                first.Profile.HaveGoldTemp += 1234;
                first.Profile.ChapterRecord = 2;
                first.Profile.QVTutorialData.DoneStartStory = true;
                QVSaveGame.Save_PlayerPrefs();
                units = first.Profile.UnitInven.Keys.ToArray();
            }

            using var second = new GameFixture(new FileSettings(file));
            second.StartGame();

            Assert.Equal(QVSaveLoadResult.Loaded, second.App.LastSaveLoad);
            Assert.Equal(5000 + 1234, second.Profile.HaveGold);
            Assert.Equal(5000 + 1234, second.Profile.HaveGoldTemp);
            Assert.Equal(2, second.Profile.ChapterRecord);
            Assert.Equal(units, second.Profile.UnitInven.Keys);
            Assert.Equal(QVGameState.HOME, second.Flow.GetState());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("<QVSaveData HAVE_GOLD=\"999\"><UNIT_LIST><UNIT GUID=\"not-a-guid\" TABLE_ID=\"1001\" /></UNIT_LIST></QVSaveData>")]
    [InlineData("<QVSaveData HAVE_GOLD=\"999\"")]
    [InlineData("<QVSaveData HAVE_GOLD=\"lots\" />")]
    public void A_corrupt_local_save_is_neither_applied_nor_overwritten(string broken)
    {
        var settings = new MemorySettings();
        settings.SetString(QVSaveGame.Key, broken);
        using var f = new GameFixture(settings);

        f.TouchStart();

        Assert.Equal(QVSaveLoadResult.Unreadable, f.App.LastSaveLoad);
        Assert.Equal(QVGameState.START, f.Flow.GetState());
        Assert.Equal(5000, f.Profile.HaveGold);
        Assert.Equal(broken, settings.GetString(QVSaveGame.Key));
        Assert.Equal(broken, settings.GetString(QVSaveGame.UnreadableKey));
        var box = f.Boxes.Last;
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, QVApplication.UnreadableSaveTitleTextId), (box.kind, box.titleTextId));
        Assert.False(f.Boxes.Sent[^1].Immediate);

        // The next save the player makes takes the key; what could not be read stays aside.
        QVSaveGame.Save_PlayerPrefs();
        Assert.NotEqual(broken, settings.GetString(QVSaveGame.Key));
        Assert.Equal(broken, settings.GetString(QVSaveGame.UnreadableKey));
    }

    [Fact]
    public void A_settings_file_that_did_not_read_is_told_to_the_player_as_an_unreadable_save()
    {
        var dir = Path.Combine(Path.GetTempPath(), "qv-startup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var file = Path.Combine(dir, "settings.json");
            File.WriteAllBytes(file, []);
            var settings = new FileSettings(file);
            using var f = new GameFixture(settings);

            f.TouchStart();

            Assert.Equal(QVGameState.START, f.Flow.GetState());
            var box = f.Boxes.Last;
            Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, QVApplication.UnreadableSaveTitleTextId), (box.kind, box.titleTextId));
            Assert.Equal(0L, new FileInfo(settings.SetAsidePath!).Length);
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Theory]
    [InlineData(QVUIMsgboxBase.Result.OK)]
    [InlineData(QVUIMsgboxBase.Result.CANCEL)]
    public void A_failed_server_load_asks_again_on_OK_and_quits_on_Cancel(QVUIMsgboxBase.Result answer)
    {
        var service = new ScriptedBackendService();
        service.Answer("IsAccessTokenAlive", QVServiceResult.Failure("401"), QVServiceResult.Success());
        service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        service.AnswerAlways("GetServerStatus", QVServiceResult.Success(new System.Text.Json.Nodes.JsonObject { ["serverStatus"] = 0 }));
        service.AnswerAlways("GetLatestVersion", QVServiceResult.Success(new System.Text.Json.Nodes.JsonObject { ["version"] = "1.0.0", ["type"] = 0 }));
        service.AnswerAlways("GetUserInfo", QVServiceResult.Success(System.Text.Json.Nodes.JsonNode.Parse("""{"row":{"nickname":"Hero"}}""")));
        var data = new FakeBackendData();
        using var f = new GameFixture(global: g =>
        {
            g.GetComponent<QVApplication>()!.m_UseServer = true;
            var backend = g.GetComponentInChildren<QVBackend>()!;
            backend.Service = service;
            backend.GameData = data;
        });
        f.Host.RunUntil(() => QVBackend.Instance!.IsLoginHandedOver, 5, "the start-up reaching the login");
        Assert.Equal(1, service.CountOf("Initialize"));

        f.TouchStart();

        var box = f.Boxes.Last;
        Assert.True(f.Boxes.Sent[^1].Immediate);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK_CANCEL, QVApplication.StartFailTitleTextId), (box.kind, box.titleTextId));
        Assert.Equal(QVGameState.LOGIN, f.Flow.GetState());

        box.callback!(answer);

        if (answer == QVUIMsgboxBase.Result.OK)
        {
            Assert.Equal(QVGameState.START, f.Flow.GetState());
            Assert.Single(data.RowsRead);
            Assert.False(f.Device.QuitRequested);
            Assert.Equal(2, service.CountOf("IsAccessTokenAlive"));
        }
        else
        {
            Assert.True(f.Device.QuitRequested);
            Assert.Empty(data.RowsRead);
            Assert.Equal(1, service.CountOf("IsAccessTokenAlive"));
        }
        Assert.False(f.Settings.HasKey(QVSaveGame.Key));
    }

    [Fact]
    public void A_local_start_that_fails_offers_to_load_the_main_scene_anew_and_the_game_comes_back_to_its_start()
    {
        using var f = new GameFixture(tables: host => host.Table("Table/Unit", "table_id,table_id", "1001,1001"));
        var firstApp = f.App;

        f.TouchStart();

        var box = f.Boxes.Last;
        Assert.True(f.Boxes.Sent[^1].Immediate);
        Assert.Equal(QVApplication.StartFailTitleTextId, box.titleTextId);
        box.callback!(QVUIMsgboxBase.Result.OK);

        // The application object belongs to the main scene, so the fresh scene brings a fresh login.
        Assert.NotSame(firstApp, f.App);
        Assert.True(firstApp.IsDestroyed);
        f.RunToStartPanel();
        Assert.Equal(QVGameState.LOGIN, f.Flow.GetState());
    }

    [Fact]
    public void A_configuration_without_a_team_stops_the_start_with_the_failure_box_and_a_log_naming_the_row()
    {
        using var f = new GameFixture(tables: ProfileFixture.ConfigRow("default_team_config", 0, 0, 5, 0, 0, 0, 0, 0, 0, 0));
        EngineLog.Of(f.Host).Echo = false;

        f.TouchStart();

        Assert.Equal(QVApplication.StartFailTitleTextId, f.Boxes.Last.titleTextId);
        Assert.Contains(EngineLog.Of(f.Host).Errors, e => e.Contains("default_team_config") && e.Contains("Table/Config"));
    }

    [Fact]
    public void The_settings_wipe_is_a_debug_switch_and_off_unless_set()
    {
        var settings = new MemorySettings();
        settings.SetString("kept", "yes");
        using (var f = new GameFixture(settings))
        {
            f.TouchStart();
#if DEBUG
            Assert.False(f.App.m_ClearSettingsOnStart);
#else
            Assert.Null(typeof(QVApplication).GetField("m_ClearSettingsOnStart"));
#endif
            Assert.True(settings.HasKey("kept"));
        }
#if DEBUG
        using var wiping = new GameFixture(settings, global: g => g.GetComponent<QVApplication>()!.m_ClearSettingsOnStart = true);
        wiping.TouchStart();
        Assert.False(settings.HasKey("kept"));
        Assert.True(settings.HasKey(QVSaveGame.Key));
#endif
    }

    [Fact]
    public void A_pooled_routine_host_waits_in_real_time()
    {
        using var f = new GameFixture();
        f.RunToStartPanel();

        var runner = QVApplication.Coroutine();
        Assert.True(runner.SceneObject.ActiveInHierarchy);
        Assert.NotSame(runner, QVApplication.Coroutine());
        f.Host.Time.TimeScale = 0;
        var done = runner.StartRoutine(runner.CoroutineWaitUnscaled(0.5f));
        f.Host.RunFor(0.6f);
        Assert.True(done.IsDone);
    }
}
