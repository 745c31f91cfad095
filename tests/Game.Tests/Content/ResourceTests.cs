/*
 * Checks the art, skeletons and sounds in the Game project's source folder from three sides: paths
 * the code names, the form of the files themselves, and names found in the tables. Most tests
 * share one lazily made Resources object, Packed, and collect the missing names in a list so that
 * a failure shows them together. The table test also loads QVData through a headless host and
 * follows units, skills, talents and stages to their files. The last test starts the generator as
 * a separate process and lets it compare its output with the same folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Engine;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Content;

/// <summary>
/// The generated art, skeletons and sounds: every path the code and its screens name exists
/// (without regard to case), every file loads through the engine, skeletons carry the battle's
/// animations and events, and, once the game's tables are packed, everything they name is there.
/// </summary>
public class ResourceTests
{
    /// <summary>
    /// Points at the source folder and not at the copy beside the tests, so the files checked are
    /// the ones in the checkout.
    /// </summary>
    private static readonly string Root = Path.Combine(RepoRoot(), "src", "Game", "Resources");
    /// <summary>
    /// Made on first use and then shared by the tests of this class. Register runs before anyone
    /// gets the object, so skeletons and other world types can be loaded from it.
    /// </summary>
    private static readonly Lazy<Resources> Packed = new(() =>
    {
        var r = new Resources(Root);
        WorldResources.Register(r);
        return r;
    });

    /// <summary>The names the screens, battle and sound load by full path.</summary>
    public static TheoryData<string> NamedPaths()
    {
        var data = new TheoryData<string>();
        string[] fixedPaths =
        [
            "Sprite/Item/icon_gold_02", "Sprite/Item/icon_gem_02", "Sprite/Item/icon_random_coupon_01", "Sprite/Item/icon_ap_food_01",
            "Sprite/Item/icon_letter", "Sprite/Item/icon_puzzle", "Sprite/Item/UI_ingame_icon_empty_potion", "Sprite/Item/icon_gold",
            "Sprite/Item/icon_gem", "Sprite/Item/icon_tag_character_equip", "Sprite/Item/icon_potion_01", "Sprite/Item/icon_potion_02",
            "Sprite/Item/icon_potion_03", "Sprite/Item/icon_potion_04", "Sprite/Shop/icon_gacha_character_scroll", "Sprite/Shop/icon_gacha_equip_box",
            "Sprite/GradeOutline/inven_frame_unit_normal", "Sprite/Loading/loding_image_01", "sprite/BuffIcon/status_buff_protect_noaction",
            "Sprite/Etc/shadow",
        ];
        foreach (var p in fixedPaths) data.Add(p);
        // Grades run from 0 to 4. The names ItemGrade and itemGrade differ only in case and stand
        // here as two spellings of one path, which the lookup treats alike.
        for (var g = 0; g <= 4; g++)
        {
            data.Add("Sprite/GradeOutline/ItemGrade" + g);
            data.Add("Sprite/GradeOutline/ItemGradeBg" + g);
            data.Add("Sprite/GradeOutline/itemGrade" + g);
        }
        for (var rank = 1; rank <= 3; rank++) data.Add("Sprite/Rank/icon_rank_0" + rank);
        // A goods row holds at most ten values, so the shop asks for products 0 to 9.
        for (var i = 0; i < 10; i++)
        {
            data.Add("Sprite/Shop/icon_gold_" + i);
            data.Add("Sprite/Shop/icon_gacha_" + i);
        }
        // The path is built from the enum name, so a new class needs a picture of exactly that
        // name. END only closes the enum and has none.
        foreach (var c in Enum.GetValues<QVUnitClass>().Where(c => c != QVUnitClass.END)) data.Add("Sprite/ClassIcon/" + c);
        foreach (var t in new[] { "BGM_MAIN", "BGM_LOGIN", "BGM_BATTLE", "BGM_GACHA", "BGM_WIN", "BGM_LOSE" }) data.Add("Sound/Bgm/" + t);
        foreach (var fx in new[] { "HIT", "SHOT", "AIM", "SHOUT", "COIN", "SWORD_SWING", "WALL_CRASH", "WIN_PLAYER", "UI_EVENT", "MOB_DEATH", "MOB_GET", "LOST", "WIN", "TURN", "ON_TITLE", "ON_BONUS_DROP", "SKILL", "GACHA_PANG1", "GACHA_PANG2", "GACHA_EHIHI", "LEVEL_UP" })
            data.Add("Sound/Fx/" + fx);
        return data;
    }

    [Theory]
    [MemberData(nameof(NamedPaths))]
    public void Every_path_the_game_names_is_packed(string path) => Assert.True(Packed.Value.Exists(path), $"'{path}' is not under Resources.");

    [Fact]
    public void Resource_paths_written_in_the_game_code_exist_or_begin_packed_names()
    {
        // Finds quoted texts that begin with one of the resource folders. Braces are excluded, so
        // interpolated texts with a value inside do not match and are not checked here.
        var literal = new Regex("\"((?:Sprite|sprite|Skeleton|Sound)/[^\"{}]*)\"");
        var missing = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoRoot(), "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match m in literal.Matches(File.ReadAllText(file)))
            {
                var path = m.Groups[1].Value;
                // A path ending in "/" or "_" is a prefix the code completes ("Sprite/Ability/" + icon).
                var key = Resources.Normalize(path);
                // An exact path passes at once. Otherwise it is treated as a prefix:
                // "Sprite/Shop/icon_gold_" is accepted because the list for Sprite/Shop has a name
                // beginning that way, such as icon_gold_0. The normalized key is needed because
                // the comparison is ordinal while the code's spelling varies in case.
                var found = Packed.Value.Exists(path) || Packed.Value.List(Path.GetDirectoryName(path) ?? "").Any(k => k.StartsWith(key, StringComparison.Ordinal));
                if (!found) missing.Add($"{Path.GetFileName(file)}: {path}");
            }
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_picture_and_its_settings_load()
    {
        // The folder also holds files that are not pictures, such as effects.json, so only names
        // with a .png are kept.
        var pictures = Packed.Value.List("Sprite").Where(p => Packed.Value.Find(p, ".png") != null).ToList();
        // Without this an empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(pictures);
        foreach (var path in pictures)
        {
            var sprite = Packed.Value.Load<Sprite>(path);
            Assert.True(sprite != null, $"'{path}' is not a sprite.");
            // The width must lie between 16 and 1280 pixels, both included.
            Assert.InRange(sprite!.PixelRect.Width, 16, 1280);
        }
    }

    [Fact]
    public void Every_sound_is_mono_16_bit_at_22_kHz_and_music_loops_last_long_enough()
    {
        foreach (var path in Packed.Value.List("Sound"))
        {
            var clip = Packed.Value.Load<AudioClip>(path);
            Assert.True(clip != null, $"'{path}' is not a sound.");
            Assert.Equal((1, 22050), (clip!.Channels, clip.SampleRate));
            // Listed paths are in lower case, so the prefix must be too. Music must last 10 to 60
            // seconds, other sounds 0.05 to 4.
            if (path.StartsWith("sound/bgm/", StringComparison.Ordinal)) Assert.InRange(clip.Length, 10f, 60f);
            else Assert.InRange(clip.Length, 0.05f, 4f);
        }
    }

    [Fact]
    public void Every_skeleton_has_the_battle_states_and_each_attack_strikes_once()
    {
        // Screen skeletons (the story, the draw chest, flourishes) have their own animations.
        var skeletons = Packed.Value.List("Skeleton").Where(p => !p.StartsWith("skeleton/ui/", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(skeletons);
        foreach (var path in skeletons)
        {
            var data = Packed.Value.Load<SkeletonData>(path) ?? throw new InvalidOperationException(path);
            // These states are looked up by exact name on each battle skeleton, so one that lacks
            // any of them fails with its path and the state.
            foreach (var state in new[] { "IDLE", "WALK", "HIT", "STUN", "DEAD", "DEAD_IDLE", "START", "SKILL", "TOUCH" })
                Assert.True(data.FindAnimation(state) != null, $"{path} has no {state}.");
            // The underscore matters: the plain SKILL state from the list above is not a numbered
            // attack and is left out.
            var numbered = data.Animations.Where(a => a.Name.StartsWith("SKILL_", StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(numbered);
            foreach (var a in numbered)
            {
                // Both event names count as a blow, so an animation with one "attack" and one
                // "skill" has two and fails.
                var blows = a.Events.Where(e => e.Name is "attack" or "skill").ToList();
                Assert.True(blows.Count == 1, $"{path} {a.Name} strikes {blows.Count} times.");
                // The blow may not come in the first 0.05 seconds, nor after the animation has
                // ended, where it would not be reached.
                Assert.InRange(blows[0].Time, 0.05f, a.Duration);
            }
            // WALK is known to exist here, because the loop over the states has already checked
            // it.
            Assert.Contains(data.FindAnimation("WALK")!.Events, e => e.Name == "footstep");
        }
    }

    [Theory]
    [InlineData("Skeleton/UI/Story_Opening", "IDLE", "show")]
    [InlineData("Skeleton/UI/Story_Opening", "IDLE", "hide")]
    [InlineData("Skeleton/UI/GachaChest", "START", "audio")]
    public void Screen_skeletons_raise_the_events_their_screens_listen_for(string path, string animation, string evt)
    {
        var data = Packed.Value.Load<SkeletonData>(path) ?? throw new InvalidOperationException(path);
        var a = data.FindAnimation(animation) ?? throw new InvalidOperationException(animation);
        Assert.Contains(a.Events, e => e.Name == evt);
        // The story must raise "show" four times and "hide" four times; the chest's "audio" event
        // only has to occur.
        if (evt is "show" or "hide") Assert.Equal(4, a.Events.Count(e => e.Name == evt));
        Assert.NotNull(data.FindAnimation("IDLE"));
    }

    [SkippableFact]
    public void Everything_the_packed_tables_name_is_drawn()
    {
        Skip.IfNot(File.Exists(Path.Combine(Root, "Table", "Unit.csv")), "the game's tables are not packed yet");
        // Nothing below names the host again, but it is made before the tables are loaded, as in
        // GameContent, and lives until the method ends.
        using var host = new HeadlessHost(new HostOptions { Seed = 1, Resources = new Resources(Root) });
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        QVConfig.Static.SetDefaultConfig();
        var missing = new List<string>();
        // Collects instead of failing, so one run lists the missing files together with the row
        // that asks for each.
        void Need(string path, string why)
        {
            if (!Packed.Value.Exists(path)) missing.Add($"{path} ({why})");
        }

        foreach (var id in data.GetUnitIdList())
        {
            var unit = data.GetUnitData(id)!;
            var why = "unit " + id;
            // Heroes and all other units keep their icons in different folders.
            if (QVUnitTable.IsUnitType(unit.Type)) Need("Sprite/Unit/Player/" + unit.Icon, why);
            else Need("Sprite/Unit/Monster/" + unit.Icon, why);
            // A unit that is not a hero needs its icon twice, under Monster and under Boss.
            if (!QVUnitTable.IsUnitType(unit.Type)) Need("Sprite/Boss/" + unit.Icon, why);
            var skeleton = Packed.Value.Load<SkeletonData>("Skeleton/" + unit.Prefab);
            if (skeleton == null)
            {
                missing.Add($"Skeleton/{unit.Prefab} ({why})");
                // Without a skeleton there is no skin or animation to look at, so the remaining
                // checks for this unit are skipped.
                continue;
            }
            if (unit.Skin != "-1" && skeleton.FindSkin(unit.Skin) == null) missing.Add($"skin {unit.Skin} of Skeleton/{unit.Prefab} ({why})");
            // An attack id of 0 or below means none. An id without data gives null and is passed
            // over here; ContentTests has its own rule that unit skills and normal attacks exist.
            var attack = unit.AttackEffect > 0 ? data.GetUnitSkillDataById(unit.AttackEffect) : null;
            if (attack != null) NeedBlow(skeleton, attack.AniNum, "attack", unit.Prefab, missing);
            // OfType drops the nulls of unknown skill ids. Passing null as the event lets a skill
            // strike with either "attack" or "skill".
            foreach (var skill in unit.Skills.Where(s => s > 0).Select(data.GetUnitSkillDataById).OfType<QVAbilityData>())
                NeedBlow(skeleton, skill.AniNum, null, unit.Prefab, missing);
        }
        foreach (var ability in data.AbilityTable.Records.Values)
        {
            // Both an empty icon and "-1" mean that the ability has no picture.
            if (ability.Icon is { Length: > 0 } icon && icon != "-1") Need("Sprite/Ability/" + icon, "ability " + ability.Id);
            if (ability.BuffIcon.Length > 0) Need("sprite/BuffIcon/" + ability.BuffIcon, "ability " + ability.Id);
        }
        foreach (var id in data.GetTalentIdList())
        {
            var talent = data.GetTalentData(id)!;
            Need("Sprite/Talent/" + talent.Icon, "talent " + id);
            // The talent reader keeps "-1" as written; it still means no icon.
            if (talent.BuffIcon is { Length: > 0 } and not "-1") Need("sprite/BuffIcon/" + talent.BuffIcon, "talent " + id);
        }
        foreach (var fancy in data.FancyTable.Records.Values) Need("Sprite/Fancy/" + fancy.Icon, "item " + fancy.TableId);
        // Chapters are numbered from 1 up to and including the maximum. A gap gives null and so an
        // empty list, which is not reported here.
        for (var chapter = 1; chapter <= data.GetMaxChapter(); chapter++)
        {
            foreach (var stage in data.GetChapterData(chapter)?.Stages.Values ?? [])
            {
                Need("Sprite/Navi/" + stage.NaviUiBgName, $"stage {chapter}-{stage.Stage}");
                Need("Sprite/Bg/" + stage.IngameBgName, $"stage {chapter}-{stage.Stage}");
            }
        }
        // The trial stages come from their own table with its own maximum, but use the same two
        // picture folders.
        for (var chapter = 1; chapter <= data.GetMaxStageUnitChapter(); chapter++)
        {
            foreach (var stage in data.GetAllStageUnitData(chapter)?.Values ?? [])
            {
                Need("Sprite/Navi/" + stage.NaviUiBgName, $"unit stage {chapter}-{stage.Stage}");
                Need("Sprite/Bg/" + stage.IngameBgName, $"unit stage {chapter}-{stage.Stage}");
            }
        }
        if (QVConfig.Static.Values.BossPictureName is { Length: > 0 } boss) Need("Sprite/Boss/" + boss, "default_boss_info");

        // Every effect a skill names has a look, and every projectile its body.
        using var looks = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "Sprite", "Fx", "effects.json")));
        // Abilities and talents carry the same kind of effect set, so they are joined into one
        // list, each with a text saying where it came from.
        var sets = data.AbilityTable.Records.Values.Select(a => (a.EffectSet, "ability " + a.Id))
            .Concat(data.GetTalentIdList().Select(id => (data.GetTalentData(id)!.EffectSet, "talent " + id)));
        foreach (var (set, why) in sets)
        {
            foreach (var column in QVSkillEffectSet.Columns)
            {
                // Empty columns are passed over, and so are names beginning with "Unit_", which
                // are not looked up among the looks.
                if (set[column] is not { } effect || effect.EffectName.StartsWith("Unit_", StringComparison.Ordinal)) continue;
                // Projectiles have their own section in effects.json; every other column is looked
                // up under "effects".
                var section = column == "projectile" ? "projectiles" : "effects";
                // A name missing from its section is collected, but a missing section makes
                // GetProperty throw and ends the test.
                if (!looks.RootElement.GetProperty(section).TryGetProperty(effect.EffectName, out _)) missing.Add($"{section} look {effect.EffectName} ({why})");
                if (column == "projectile") Need("Sprite/Fx/Projectile/" + effect.EffectName, why);
            }
        }
        Assert.Empty(missing);
    }

    // The battle calls the blow of an attack with "attack"; a skill's animation may use either event.
    private static void NeedBlow(SkeletonData skeleton, int aniNum, string? evt, string prefab, List<string> missing)
    {
        // The number in the skill's row picks the animation: an AniNum of 2 needs SKILL_2. A
        // missing animation and a missing event are reported separately.
        var a = skeleton.FindAnimation("SKILL_" + aniNum);
        if (a == null) missing.Add($"SKILL_{aniNum} of Skeleton/{prefab}");
        else if (!a.Events.Any(e => evt == null ? e.Name is "attack" or "skill" : e.Name == evt)) missing.Add($"\"{evt ?? "attack/skill"}\" in SKILL_{aniNum} of Skeleton/{prefab}");
    }

    [SkippableFact]
    public void The_generator_makes_the_packed_files_again_byte_for_byte()
    {
        // Looks for the generator built in the same configuration as these tests, so a Release run
        // does not pick up a Debug build.
        var tool = Path.Combine(RepoRoot(), "tools", "ContentGen", "bin", Configuration(), "net10.0", "ContentGen.dll");
        Skip.IfNot(File.Exists(tool), "the generator is not built");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Arguments are added one by one, so a path with blanks needs no quoting.
        foreach (var a in new[] { tool, "--out", Root, "--check" }) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Both streams are read while the generator runs. If they were read only afterwards, a
        // full pipe could block the generator and the wait below would run into its limit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(TimeSpan.FromMinutes(5)), "the generator did not finish");
        // An exit code of 0 means success. Otherwise the message carries both streams; by now the
        // process has ended, so Result waits only for the last of the text.
        Assert.True(p.ExitCode == 0, output.Result + errors.Result);
    }

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "QV.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("QV.slnx not found above the test output.");
    }

    private static string Configuration()
    {
        // The folder after the last "bin" is the configuration: ".../bin/Release/net10.0/" gives
        // Release. The last one is taken because a folder higher up may also be called bin.
        // Without any, Debug is assumed.
        var parts = AppContext.BaseDirectory.Replace('\\', '/').Split('/');
        var i = Array.LastIndexOf(parts, "bin");
        return i >= 0 && i + 1 < parts.Length ? parts[i + 1] : "Debug";
    }
}
