/*
 * Checks the loaded game tables against each other and yields one message for each broken rule, so
 * an empty sequence means that the rule group holds. Each public method takes the loaded content
 * and covers one area, from unit skills to boss rewards; they share no changing state and can run
 * in any order. They are iterators, so nothing is checked until the caller enumerates the result.
 * At builds the message from table, row key, column and text. QVUnitTable.IsUnitType serves as the
 * test for a hero throughout, and lookups that return null stand for a missing row.
 */
using QV.Battle;
using QV.Data;
using static Game.Tests.Content.GameContent;

namespace Game.Tests.Content;

/// <summary>Cross-references between the tables that the battle, the profile and the screens rely on.</summary>
internal static class TableRules
{
    /// <summary>
    /// Skill kinds whose projectile effect must name the prefab of a dummy unit. SUMMON_UNIT is not
    /// among them: it names a unit through its value, which SkillLevels checks.
    /// </summary>
    private static readonly QVSkillType[] DummySkills =
        [QVSkillType.SUMMON, QVSkillType.SUMMON_HIDE, QVSkillType.SUMMON_HEAL, QVSkillType.SUMMON_DAMAGE, QVSkillType.POLYMORPH];

    /// <summary>
    /// Walks the units twice: first each unit's own skill slots and normal attack, then the
    /// monsters and other non-heroes against the full set of hero skills, which has to be gathered
    /// from all heroes beforehand.
    /// </summary>
    public static IEnumerable<string> UnitSkills(GameContent c)
    {
        foreach (var u in c.Units)
        {
            var used = 0;
            for (var i = 0; i < u.Skills.Count; i++)
            {
                if (u.Skills[i] <= 0) continue;
                // Counted before the lookup, so a slot naming a missing ability still counts as
                // used and does not also cause a skill_count problem. Slots 12, 0, 15 give 2.
                used++;
                if (c.Data.GetUnitSkillDataById(u.Skills[i]) == null)
                    yield return At("Table/Unit", u.TableId, "skill_" + i, $"ability {u.Skills[i]} does not exist");
            }
            if (u.SkillCount != used)
                yield return At("Table/Unit", u.TableId, "skill_count", $"{u.SkillCount} but the row names {used} skills");
            // Here 0 is an ability id and only a negative number means no attack, unlike the skill
            // slots above, where 0 is an empty slot too.
            if (u.AttackEffect >= 0 && c.Data.GetUnitSkillDataById(u.AttackEffect) == null)
                yield return At("Table/Unit", u.TableId, "attack_effect", $"ability {u.AttackEffect} does not exist");
            if (u.AttackEffect < 0 && u.Type is not (QVUnitType.GIFT or QVUnitType.DUMMY))
                yield return At("Table/Unit", u.TableId, "attack_effect", "a fighting unit needs a normal attack");
            // Monsters never reach the lying-dead state that casts death skills, so such a skill would hold their wave open.
            if (!QVUnitTable.IsUnitType(u.Type))
                foreach (var s in u.Skills.Where(s => s > 0))
                    if (c.Data.GetUnitSkillDataById(s)?.BuffApplyType == QVBuffApplyType.DEAD)
                        yield return At("Table/Unit", u.TableId, "skills", $"ability {s} triggers on death, which only heroes can use");
            // Middle and far units deliver their normal attack as a projectile; near units strike directly.
            if (c.Data.GetUnitSkillDataById(u.AttackEffect) is { } attack)
            {
                var ranged = u.Type is QVUnitType.UNIT_RANGE or QVUnitType.UNIT_MAGE or QVUnitType.MONSTER_RANGE or QVUnitType.MONSTER_MAGE;
                // Reports a mismatch in either direction: a ranged unit without a projectile, or
                // any other type with one. The comparison with 0 is evaluated before the
                // inequality.
                if (ranged != attack.ProjectileCount > 0)
                    yield return At("Table/Unit", u.TableId, "attack_effect", $"a {u.Type} needs a {(ranged ? "projectile" : "direct")} attack");
                if (attack.SkillType != QVSkillType.ATTACK) yield return At("Table/Unit", u.TableId, "attack_effect", "a normal attack must be an ATTACK");
            }
        }
        // Hero skill texts take the detail panel's numbers; monster cards show theirs without any, so the two never share a skill.
        var heroSkills = c.Heroes.SelectMany(h => h.Skills).Where(s => s > 0).ToHashSet();
        foreach (var u in c.Units.Where(u => !QVUnitTable.IsUnitType(u.Type)))
            foreach (var s in u.Skills.Where(heroSkills.Contains))
                yield return At("Table/Unit", u.TableId, "skills", $"ability {s} is a hero skill");
    }

    /// <summary>Builds every skill record the game can build: heroes' skills at levels 1 to the cap, everyone else's at 30.</summary>
    public static IEnumerable<string> SkillLevels(GameContent c)
    {
        var cap = c.Config.MaxUnitSkillLevel;
        // A bad cap is reported but does not end the method, so the code below has to cope with
        // it.
        if (cap < 1 || cap >= QVExpAbilityTable.LevelCount)
            yield return At("Table/Config", "default_max_unit_skill_level", "value 0", $"{cap} is outside 1 to {QVExpAbilityTable.LevelCount - 1}");
        var heroSkills = c.Heroes.SelectMany(u => u.Skills).Where(s => s > 0).ToHashSet();
        // An id of 0 is kept, matching the rule for attack_effect in UnitSkills.
        var attacks = c.Units.Select(u => u.AttackEffect).Where(a => a >= 0).ToHashSet();
        foreach (var a in c.Abilities)
        {
            // Gathers the levels at which the ability is used; one ability can serve in several
            // roles. With a cap of 5, a hero skill that is also a normal attack collects 1 to 5
            // and 1 again, and Distinct below drops the repeat.
            var levels = new List<int>();
            // Math.Max keeps at least level 1 in the list: a cap of 0 would otherwise make a hero
            // skill look unused, and a negative one would make Enumerable.Range throw.
            if (heroSkills.Contains(a.Id)) levels.AddRange(Enumerable.Range(1, Math.Max(cap, 1)));
            if (attacks.Contains(a.Id)) levels.Add(1);
            if (c.Units.Any(u => !QVUnitTable.IsUnitType(u.Type) && u.Skills.Contains(a.Id))) levels.Add(30);
            // With no levels the build loop below does nothing, but the key cells of the unused
            // ability are still checked.
            if (levels.Count == 0) yield return At("Table/Ability", a.Id, "table_id", "no unit uses this ability");
            foreach (var problem in KeyCells(c, a)) yield return problem;
            foreach (var level in levels.Distinct())
            {
                // C# forbids yield return inside a try block that has a catch, so the result is
                // held here and yielded afterwards. Later checks overwrite earlier ones, which
                // leaves at most one problem for each level.
                string? failure = null;
                try
                {
                    var record = c.Data.GetUnitSkillData(a.Id, level);
                    if (record.SkillType == QVSkillType.SUMMON_UNIT && c.Data.GetUnitData((int)record.Value) == null)
                        failure = $"summons unit {record.Value} at level {level}, which does not exist";
                    // Only a duration of exactly 0 is refused; a negative one passes.
                    if (record.Duration == 0)
                        failure = $"lasts 0 seconds at level {level}";
                    // These kinds take their hit from the attack power; the no-attack mark would turn it into a 1-point hit.
                    if (record.SkillType is QVSkillType.ATTACK or QVSkillType.BLOOD_SUCKING && record.AttackPower < 0)
                        failure = $"attacks with attack power {record.AttackPower} at level {level}";
                }
                catch (Exception e) when (e is KeyNotFoundException or ArgumentOutOfRangeException)
                {
                    // These two exception types are turned into a content problem; any other
                    // exception leaves the iterator and stops the caller's enumeration.
                    failure = $"cannot be built at level {level}: {e.Message}";
                }
                if (failure != null) yield return At("Table/Ability", a.Id, "value", failure);
            }
        }
        // The row holds one cost per level. The loop stops below the cap because nothing is
        // upgraded from there: a cap of 5 reads Values[1] to Values[4], and a cap of 1 reads none.
        var cost = c.Data.ExpAbilityTable.GetData(90000);
        if (cost == null) yield return At("Table/ExpAbility", 90000, "table_id", "the skill upgrade cost row is missing");
        else
            for (var level = 1; level < cap; level++)
                if (cost.Values[level] < 1) yield return At("Table/ExpAbility", 90000, level.ToString(), "an upgrade must cost gold");
    }

    // Numbers of 1 or more (attack power above 1) are ExpAbility keys, not values.
    private static IEnumerable<string> KeyCells(GameContent c, QVAbilityData a)
    {
        (string Column, int Cell, bool Key)[] cells =
        [
            ("attack_power", a.AttackPower, a.AttackPower > 1), ("value", a.Value, a.Value >= 1), ("value2", a.Value2, a.Value2 >= 1),
            ("offering", a.Offering, a.Offering >= 1), ("duration_time", a.Duration, a.Duration >= 1),
        ];
        // Naming the column lets the message point at the exact cell. The limits differ: an
        // attack_power of 1 is a plain number and is skipped, while a value of 1 is a key that
        // must have a row.
        foreach (var (column, cell, key) in cells)
            if (key && c.Data.ExpAbilityTable.GetData(cell) == null)
                yield return At("Table/Ability", a.Id, column, $"{cell} is read as an ExpAbility key, and that row does not exist");
    }

    /// <summary>
    /// Checks the link both ways: each placing skill must name a dummy's prefab, and each dummy
    /// must be placed by some skill. Units are matched by prefab name, not by id.
    /// </summary>
    public static IEnumerable<string> DummyShapes(GameContent c)
    {
        var dummies = c.Units.Where(u => u.Type == QVUnitType.DUMMY).Select(u => u.Prefab).ToHashSet();
        // An ability with no projectile at all fails here as well, since it has no shape to place.
        foreach (var a in c.Abilities.Where(a => DummySkills.Contains(a.SkillType)))
            if (a.EffectSet.Projectile is not { } shape || !dummies.Contains(shape.EffectName))
                yield return At("Table/Ability", a.Id, "projectile", "the shape a summon or polymorph places must be a dummy unit's prefab");
        foreach (var u in c.Units.Where(u => u.Type == QVUnitType.DUMMY))
            if (!c.Abilities.Any(a => DummySkills.Contains(a.SkillType) && a.EffectSet.Projectile?.EffectName == u.Prefab))
                yield return At("Table/Unit", u.TableId, "prefab", "no summon or polymorph places this dummy");
    }

    /// <summary>
    /// Checks the places of each wave from AllWaves, whichever table it comes from. The wave and
    /// position indexes are turned back into column names by QVWaveReader.Column, so that a message
    /// leads to the cell.
    /// </summary>
    public static IEnumerable<string> Waves(GameContent c)
    {
        var maxLevel = c.Data.GetUnitMaxLevel();
        foreach (var (table, key, waves) in c.AllWaves())
            foreach (var (w, places) in waves)
            {
                // A world boss stands at the configured place whatever its position in the wave, so nothing else may stand there.
                var worldBoss = places.Any(p => c.Data.GetUnitData(p.UnitTableId)?.Class == QVUnitClass.MONSTER_WORLD_BOSS);
                var slot = c.Config.BossSpawnSlot;
                // The place may lie beyond the end of the wave, be empty (negative id) or hold a
                // world boss itself. An id without a unit row counts as taken, because its null
                // class differs from the boss class.
                if (worldBoss && slot < places.Count && places[slot].UnitTableId >= 0
                    && c.Data.GetUnitData(places[slot].UnitTableId)?.Class != QVUnitClass.MONSTER_WORLD_BOSS)
                    yield return At(table, key, QVWaveReader.Column("mob_", w, slot), "the world boss's place is taken");
                for (var i = 0; i < places.Count; i++)
                {
                    var p = places[i];
                    // A negative id marks an empty place, whose level and grade are not looked at.
                    if (p.UnitTableId < 0) continue;
                    var column = QVWaveReader.Column("mob_", w, i);
                    var unit = c.Data.GetUnitData(p.UnitTableId);
                    if (unit == null) yield return At(table, key, column, $"unit {p.UnitTableId} does not exist");
                    else if (QVUnitTable.IsUnitType(unit.Type) || unit.Type is QVUnitType.GIFT or QVUnitType.DUMMY)
                        yield return At(table, key, column, $"unit {p.UnitTableId} is a {unit.Type}, not a monster");
                    // The row lookup comes on top of the range test because a level inside the
                    // range may still lack its row. Level and grade are checked even when the unit
                    // itself was reported.
                    if (p.Level < 1 || p.Level > maxLevel || c.Data.GetUnitExpData(p.Level) == null)
                        yield return At(table, key, QVWaveReader.Column("lv_", w, i), $"level {p.Level} has no ExpUnit row");
                    // Grade is used as an index into the factors: with 5 factors, 0 to 4 are
                    // valid.
                    if (p.Grade < 0 || p.Grade >= c.Config.UnitGradeFactors.Count)
                        yield return At(table, key, QVWaveReader.Column("grade_", w, i), $"grade {p.Grade} has no grade factor");
                }
            }
    }

    /// <summary>
    /// Checks the boss battle first, then the stages of each open chapter, the stages that unlock
    /// features and finally the hero trials. Stage rows are reported under chapter * 100 + stage,
    /// so chapter 3, stage 7 appears as 307.
    /// </summary>
    public static IEnumerable<string> Chapters(GameContent c)
    {
        var v = c.Config;
        var boss = c.Data.GetStageData(v.BossChapter, v.BossStage);
        if (boss == null) yield return At("Table/Stage", v.BossChapter * 100 + v.BossStage, "Stage", "the boss battle's stage is missing");
        else if (!boss.Waves.Values.SelectMany(w => w).Any(p => c.Data.GetUnitData(p.UnitTableId)?.Class == QVUnitClass.MONSTER_WORLD_BOSS))
            yield return At("Table/Stage", v.BossChapter * 100 + v.BossStage, "mob_00", "the boss battle has no world boss");
        if (c.Data.GetMaxChapter() < v.MaxChapter)
            yield return At("Table/Config", "default_chapter", "value 9", $"{v.MaxChapter} chapters are open but the Stage table has {c.Data.GetMaxChapter()}");
        for (var chapter = 1; chapter <= v.MaxChapter; chapter++)
        {
            var record = c.Data.GetChapterData(chapter);
            // Reported under the key of the chapter's first stage; the checks below need the
            // record, so the loop moves on to the next chapter.
            if (record == null) { yield return At("Table/Stage", chapter * 100 + 1, "Stage", $"chapter {chapter} has no stages"); continue; }
            // Because the numbers must be 1 to n, the count is also the last stage's number.
            // Stages 1, 2 and 4 give a count of 3: stage 3 is reported missing, and the boss check
            // is skipped because no last stage is found.
            var count = record.Stages.Count;
            for (var s = 1; s <= count; s++)
                if (!record.Stages.ContainsKey(s)) yield return At("Table/Stage", chapter * 100 + s, "Stage", "stages must be numbered 1 to n");
            var last = record.Stages.GetValueOrDefault(count);
            if (last != null && !last.Waves.Values.SelectMany(w => w).Any(p => c.Data.GetUnitData(p.UnitTableId) is { } u && QVUnitTable.IsBossClass(u.Class)))
                yield return At("Table/Stage", chapter * 100 + count, "mob_00", "a chapter's last stage needs its boss");
            foreach (var (s, stage) in record.Stages)
            {
                if (stage.WaveCount < 1) yield return At("Table/Stage", chapter * 100 + s, "wave", "a stage needs a wave");
                // Equal bounds are allowed and give a fixed reward.
                if (stage.WinRewardGoldMin > stage.WinRewardGoldMax)
                    yield return At("Table/Stage", chapter * 100 + s, "win_reward_gold_min", "above the maximum");
                foreach (var (column, id) in new[] { ("gift_gold_spawn_id", stage.GiftGoldSpawnId), ("gift_gem_spawn_id", stage.GiftGemSpawnId),
                             ("gift_unit_spawn_id", stage.GiftUnitSpawnId) })
                    if (c.Data.GetUnitData(id)?.Type != QVUnitType.GIFT)
                        yield return At("Table/Stage", chapter * 100 + s, column, $"{id} is not a gift unit");
            }
        }
        foreach (var (what, at) in new[] { ("deafult_stage_unit", v.UnitStageOpensAfter), ("default_boss_info", v.BossOpensAfter) })
            if (c.Data.GetStageData(at.Chapter, at.Stage) == null)
                yield return At("Table/Config", what, "value 9", $"opens after stage {at.Encode()}, which does not exist");
        // Trials are the stages of chapter 1 in the StageUnit table, hence the keys 100 + number.
        var trials = c.Data.GetAllStageUnitData(1);
        // Ends the whole method, so a check added after the trials would not run when they are
        // missing.
        if (trials == null || trials.Count == 0) { yield return At("Table/StageUnit", 101, "Stage", "the hero trials are missing"); yield break; }
        for (var s = 1; s <= trials.Count; s++)
        {
            // A gap is reported and skipped, so the other trials still get their reward checks.
            if (!trials.TryGetValue(s, out var trial)) { yield return At("Table/StageUnit", 100 + s, "Stage", "trials must be numbered 1 to n"); continue; }
            if (c.Data.GetUnitData(trial.WinRewardUnit) is not { } reward || !QVUnitTable.IsUnitType(reward.Type))
                yield return At("Table/StageUnit", 100 + s, "win_reward_unit", $"{trial.WinRewardUnit} is not a hero");
            if (trial.WinRewardUnitCount < 1) yield return At("Table/StageUnit", 100 + s, "win_reward_unit_count", "a trial must give pieces");
        }
    }

    /// <summary>
    /// Checks that both experience tables are gapless rising curves, that the configured level
    /// limits lie within them and that each player level has positive mana figures.
    /// </summary>
    public static IEnumerable<string> Experience(GameContent c)
    {
        var v = c.Config;
        // An iterator cannot hand over another one's sequence directly, so the problems are passed
        // on one by one. The lambda supplies the lookup that differs between the two tables.
        foreach (var problem in Curve(c.Data.ExpUnitTable, "Table/ExpUnit", level => c.Data.GetExpFromExpUnitTable(level))) yield return problem;
        foreach (var problem in Curve(c.Data.ExpUserTable, "Table/ExpUser", level => c.Data.GetExpFromExpUserTable(level))) yield return problem;
        foreach (var (what, level) in new[] { ("default_exp value 3 (unit level limit)", v.UnitLevelLimit),
                     ("default_boss_info value 7 (world boss level cap)", v.BossUnitLevelCap) })
            if (level > c.Data.GetUnitMaxLevel()) yield return At("Table/ExpUnit", level, "level", $"{what} has no row");
        if (v.PlayerLevelLimit > c.Data.GetUserMaxLevel())
            yield return At("Table/ExpUser", v.PlayerLevelLimit, "Level", "the player level limit has no row");
        // The highest level comes from the table itself, not from the configured limit, so rows
        // above that limit are checked too.
        for (var level = 1; level <= c.Data.GetUserMaxLevel(); level++)
            foreach (var column in new[] { "mp_add", "mp_charging_add" })
                if (c.Data.GetHeaderValueIntFromExpUserTable(level, column) < 1)
                    yield return At("Table/ExpUser", level, column, "mana figures must be positive");
    }

    private static IEnumerable<string> Curve(QVTable table, string name, Func<int, long> threshold)
    {
        var keys = table.GetKeyColumnList();
        // Starts below zero so that a first threshold of 0 is accepted.
        long previous = -1;
        for (var i = 0; i < keys.Count; i++)
        {
            // Keys are compared as text with their position, so order matters as well as
            // completeness. The first mismatch ends the check, because from there on position and
            // level no longer agree.
            if (keys[i] != (i + 1).ToString()) { yield return At(name, keys[i], "level", $"levels must run 1, 2, 3 ...; found {keys[i]} at {i + 1}"); yield break; }
            var exp = threshold(i + 1);
            if (exp <= previous) yield return At(name, i + 1, "exp", "thresholds must rise with the level");
            // Updated even after a problem, so each row is compared with its direct neighbour: 0,
            // 100, 50, 60 reports only the 50.
            previous = exp;
        }
    }

    /// <summary>
    /// Checks the talent tree from both ends, since parent and child cells store the same link
    /// twice and could disagree. A parent of -1 marks a root, and a child of -1 an empty slot.
    /// </summary>
    public static IEnumerable<string> Talents(GameContent c)
    {
        foreach (var t in c.Talents)
        {
            // Null means either a root or a missing parent; the branches below tell them apart and
            // report at most one parent problem for each talent.
            var parent = t.Parent == -1 ? null : c.Data.GetTalentData(t.Parent);
            if (t.Parent != -1 && parent == null)
                yield return At("Table/Talent", t.TableId, "parent", $"{t.Parent} does not exist");
            else if (parent != null && !parent.Children.Contains(t.TableId))
                yield return At("Table/Talent", t.TableId, "parent", $"{t.Parent} does not list this talent as a child");
            else if (parent != null && parent.ReqLv > t.ReqLv)
                yield return At("Table/Talent", t.TableId, "req_lv", "a child talent cannot be learned before its parent");
            for (var i = 0; i < t.Children.Count; i++)
            {
                var child = t.Children[i];
                if (child == -1) continue;
                // Catches a missing child as well as one that names another parent, as a null
                // parent never equals this id.
                if (c.Data.GetTalentData(child)?.Parent != t.TableId)
                    yield return At("Table/Talent", t.TableId, "child" + i, $"{child} is not a talent whose parent is this one");
            }
            if (t.ReqLv > c.Config.PlayerLevelLimit) yield return At("Table/Talent", t.TableId, "req_lv", "above the player level limit");
            if (t.CoolTime <= 0) yield return At("Table/Talent", t.TableId, "cool_time", "an in-battle talent needs a cooldown");
            var seen = new HashSet<int>();
            // Climbs towards the root and stops there, at a missing parent or at the first repeat,
            // so it cannot run forever. With 5 under 6 and 6 under 5, the climb from 5 adds 5 and
            // 6, then meets 5 again and reports it. A talent hanging below such a loop is reported
            // too.
            for (var p = t; p != null && p.Parent != -1; p = c.Data.GetTalentData(p.Parent))
                if (!seen.Add(p.TableId)) { yield return At("Table/Talent", t.TableId, "parent", "the tree has a loop"); break; }
        }
        if (!c.Talents.Any(t => t.Parent == -1)) yield return At("Table/Talent", "-", "parent", "the tree has no root");
    }

    /// <summary>
    /// Checks that the items cover each type and grade, that draw indexes have no gaps, that the
    /// ten value levels are in order, and that icons and projectile marks agree with their
    /// counterparts.
    /// </summary>
    public static IEnumerable<string> Items(GameContent c)
    {
        foreach (var type in Enum.GetValues<QVFancyType>().Where(t => t is not (QVFancyType.EMPTY or QVFancyType.END)))
            if (!c.Fancies.Any(f => f.FancyType == type)) yield return At("Table/Fancy", "-", "fancy_type_1", $"no item gives {type}");
        for (var grade = 0; grade < c.Config.FancyGradeCount; grade++)
            if (!c.Fancies.Any(f => f.Grade == grade)) yield return At("Table/Fancy", "-", "grade", $"no item of grade {grade}");
        var indexes = c.Fancies.Select(f => f.GachaIndex).OrderBy(i => i).ToList();
        // Comparing the sorted list with 0 to n - 1 finds gaps and duplicates at once, whatever
        // the row order: 0, 1, 1, 3 fails against 0, 1, 2, 3.
        if (!indexes.SequenceEqual(Enumerable.Range(0, indexes.Count)))
            yield return At("Table/Fancy", "-", "gacha_index", "draw indexes must be 0 to n - 1, each once");
        // Stays null until level 2 has been read, so the chance at level 1 is never compared.
        int? previousChance = null;
        for (var level = 1; level <= 10; level++)
        {
            if (c.Data.FancyChanceTable.GetData(level) is not { } row) { yield return At("Table/FancyChance", level, "table_id", "value levels 1 to 10 are needed"); continue; }
            int[] values = [row.Normal, row.High, row.Rare, row.Hero, row.Legend];
            // Zip pairs each value with the next grade's: 1, 2, 2, 5, 9 passes because equal
            // neighbours are allowed, while 1, 3, 2, 5, 9 fails on the pair 3 and 2.
            if (values.Any(x => x < 1) || values.Zip(values.Skip(1)).Any(p => p.First > p.Second))
                yield return At("Table/FancyChance", level, "normal", "values must be positive and grow with the grade");
            // Only a rise is reported: 50 then 60 fails, 50 then 50 passes. A missing level leaves
            // the earlier chance in place, so the comparison spans the gap.
            if (level > 1 && previousChance is { } before && row.Chance > before)
                yield return At("Table/FancyChance", level, "chance", "thresholds must fall from level to level");
            if (level > 1) previousChance = row.Chance;
        }
        foreach (var item in c.Items.Records.Values)
            if (c.Fancies.All(f => f.Icon != item.Icon)) yield return At("Table/Item", item.TableId, "icon", $"{item.Icon} is no item icon");
        // The flag must be set exactly when a projectile prefab is named; either one without the
        // other is reported.
        foreach (var e in c.SkillEffects.Records.Values)
            if (e.IsProjectile != (e.PrefabProjectile != null)) yield return At("Table/SkillEffect", e.Id, "is_projectile", "disagrees with prefab_projectile");
    }

    /// <summary>
    /// Checks that the reward keys have no gap and that each reward gives something that exists.
    /// </summary>
    public static IEnumerable<string> BossRewards(GameContent c)
    {
        var rewards = c.Data.GetBossRewardData();
        // The reward page lists keys 1 .. count - 1, so keys run from 0 without a gap.
        if (!rewards.Keys.OrderBy(k => k).SequenceEqual(Enumerable.Range(0, rewards.Count)))
            yield return At("Table/BossReward", "-", "num", "keys must run 0, 1, 2 ...");
        foreach (var r in rewards.Values)
        {
            if (r.Count < 1) yield return At("Table/BossReward", r.Num, "count", "a reward must give something");
            // What table_id refers to depends on the type: a hero for UNIT, an item for FANCY. For
            // other types the id is not checked here.
            if (r.Type == QVItemType.UNIT && !(c.Data.GetUnitData(r.TableId) is { } unit && QVUnitTable.IsUnitType(unit.Type)))
                yield return At("Table/BossReward", r.Num, "table_id", $"{r.TableId} is not a hero");
            if (r.Type == QVItemType.FANCY && c.Data.GetFancyData(r.TableId) == null)
                yield return At("Table/BossReward", r.Num, "table_id", $"{r.TableId} is not an item");
        }
    }
}
