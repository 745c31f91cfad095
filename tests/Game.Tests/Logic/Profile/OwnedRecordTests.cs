/*
 * Pins down the records a player owns: how units, talents, items and teams are copied, what values
 * new ones start with, and how they are built from table rows. Copies matter because a change to
 * one must not leak into its source, apart from the skill entries that a unit and its copy share.
 * Building goes through the fixture's data tables, which return null for a row they lack. The last
 * test covers the identities such records carry, drawn from a seeded generator so that a run can
 * be repeated.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Data;

namespace Game.Tests.Logic.Profile;

public sealed class OwnedRecordTests : IDisposable
{
    private readonly ProfileFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Fills the fields with values other than a new record's, so a field the copy leaves out shows
    /// as its starting value instead of matching by chance.
    /// </summary>
    private static QVUnitInstance Unit() => new()
    {
        Guid = Guid.NewGuid(), TableId = 1001, Piece = 7, IsNew = true, Grade = 3, Exp = 150,
        UnitClass = QVUnitClass.MAGE, SkillCount = 2, Skills = [new(101, 2), new(102, 1)],
    };

    // What each kind of copy takes over, what it shares with the source and what it makes anew.
    public static TheoryData<string> CopyKinds() => new() { "base", "unit", "talent", "item", "team" };

    /// <summary>
    /// Each kind has its own list of fields it carries over, so a field added to a record needs a
    /// decision here. Piece, for one, is kept by units but falls back to 0 for the base record and
    /// talents.
    /// </summary>
    [Theory]
    [MemberData(nameof(CopyKinds))]
    public void A_copy_keeps_its_identity_shares_what_it_should_and_renews_the_rest(string kind)
    {
        switch (kind)
        {
            case "base":
            {
                var source = new QVInvenItem { Guid = Guid.NewGuid(), TableId = 5, IsNew = true, Piece = 4 };
                var copy = source.MackCopy();
                Assert.Equal((source.Guid, 5, true, 0), (copy.Guid, copy.TableId, copy.IsNew, copy.Piece));
                break;
            }
            case "unit":
            {
                var source = Unit();
                // IsType accepts only the exact type, so a copy that came out as the plain base
                // record would fail before its fields are compared.
                var copy = Assert.IsType<QVUnitInstance>(source.MackCopy());
                Assert.Equal((source.Guid, 1001, 7, true, 150L, QVUnitClass.MAGE, 2), (copy.Guid, copy.TableId, copy.Piece, copy.IsNew, copy.Exp, copy.UnitClass, copy.SkillCount));
                // Grade 3 in the source becomes 0 in the copy, so code that needs the grade has to
                // set it again.
                Assert.Equal(0, copy.Grade);
                // A new list of the same skill entries: a level raised through one is seen through the other.
                Assert.NotSame(source.Skills, copy.Skills);
                copy.Skills[0].Level = 9;
                Assert.Equal(9, source.Skills[0].Level);
                // Clearing the copy's list leaves the source's two entries in place, because the
                // list itself is not shared, only the objects in it.
                copy.Skills.Clear();
                Assert.Equal(2, source.Skills.Count);
                break;
            }
            case "talent":
            {
                var source = new QVTalentInstance { Guid = Guid.NewGuid(), TableId = 3001, Value = 4, IsNew = true, Piece = 2 };
                var copy = Assert.IsType<QVTalentInstance>(source.MackCopy());
                Assert.Equal((source.Guid, 3001, 4, true, 0), (copy.Guid, copy.TableId, copy.Value, copy.IsNew, copy.Piece));
                break;
            }
            case "item":
            {
                var source = new QVFancyInstance
                {
                    Guid = Guid.NewGuid(), TableId = 2001, Grade = QVFancyGrade.LEGEND, IsNew = true,
                    Option1 = new QVFancyOption(1.5f, 2001), Option2 = new QVFancyOption(2.5f, 2002), Option3 = QVFancyOption.None(),
                };
                // The copy builds each option anew from its value and table id, so END is not
                // carried over: id 2002 gives INCREMENT_GOLD_DROP_AMOUNT again.
                source.Option2.FancyType = QVFancyType.END; // a kind that went stale is looked up again
                var copy = Assert.IsType<QVFancyInstance>(source.MackCopy());
                Assert.Equal((source.Guid, 2001, QVFancyGrade.LEGEND, true), (copy.Guid, copy.TableId, copy.Grade, copy.IsNew));
                Assert.NotSame(source.Option1, copy.Option1);
                Assert.Equal((QVFancyType.INCREMENT_MAX_MP, 1.5f, 2001), (copy.Option1!.FancyType, copy.Option1.Value, copy.Option1.TableId));
                Assert.Equal(QVFancyType.INCREMENT_GOLD_DROP_AMOUNT, copy.Option2!.FancyType);
                Assert.Equal((QVFancyType.EMPTY, -1), (copy.Option3!.FancyType, copy.Option3.TableId));
                // The options are objects of the copy's own, so the source keeps 1.5 when the
                // copy's value is changed.
                copy.Option1.Value = 99;
                Assert.Equal(1.5f, source.Option1.Value);
                break;
            }
            case "team":
            {
                var source = new QVTeamData();
                source.Slots[2] = Guid.NewGuid();
                var copy = source.MackCopy();
                Assert.Equal(source.Slots, copy.Slots);
                // The copy has its own slot array and Guid is a value type, so emptying slot 2 in
                // the copy cannot reach the source.
                copy.Slots[2] = Guid.Empty;
                Assert.NotEqual(Guid.Empty, source.Slots[2]);
                break;
            }
        }
    }

    [Fact]
    public void An_item_not_yet_built_copies_without_options()
    {
        // Options are null until an item is built, and copying has to pass that null on instead of
        // trying to rebuild an option from it.
        var copy = Assert.IsType<QVFancyInstance>(new QVFancyInstance { TableId = 2001 }.MackCopy());
        Assert.Null(copy.Option1);
    }

    /// <summary>
    /// The kind depends on the table id alone; the value plays no part. Ids of 0 and -1 mean no
    /// item and give EMPTY.
    /// </summary>
    [Theory]
    [InlineData(0, QVFancyType.EMPTY)]
    [InlineData(-1, QVFancyType.EMPTY)]
    [InlineData(2002, QVFancyType.INCREMENT_GOLD_DROP_AMOUNT)]
    [InlineData(2004, QVFancyType.DECREASE_COOL_TIME)]
    public void An_option_takes_its_kind_from_the_item_table(int tableId, QVFancyType type)
        => Assert.Equal(type, new QVFancyOption(12.5f, tableId).FancyType);

    [Fact]
    public void An_option_of_an_item_the_table_lacks_adds_no_bonus()
    {
        var option = new QVFancyOption(1, 7777);
        Assert.Equal(QVFancyType.EMPTY, option.FancyType);
        // The unknown id is kept although the kind is EMPTY, so the option can still be traced to
        // the item it named.
        Assert.Equal(7777, option.TableId);
    }

    [Fact]
    public void New_records_start_empty()
    {
        // Five slots whatever the configured number of used slots.
        Assert.Equal(new Guid[5], new QVTeamData().Slots);
        Assert.Equal((-1, 1), (new QVUnitSkillLevel().SkillId, new QVUnitSkillLevel().Level));
        var unit = new QVUnitInstance();
        // Ids start at -1 rather than 0, and a unit's experience starts at 1, not 0.
        Assert.Equal((Guid.Empty, -1, false, 0, 0, 1L), (unit.Guid, unit.TableId, unit.IsNew, unit.Piece, unit.Grade, unit.Exp));
        var slot = new QVTeamSlotRef();
        Assert.Equal((-1, -1, Guid.Empty), (slot.GetTeamNum(), slot.GetSlotNum(), slot.Guid));
    }

    [Fact]
    public void Owned_units_are_made_from_their_table_row()
    {
        // The arguments are table id, grade and level. SkillCount is 2 although the list has four
        // entries: the places holding -1 and 0 stay in the list but are not counted as skills.
        var knight = f.Data.CreateNewUnitInstanceByTableId(1001, 2, 1)!;
        Assert.Equal((1001, 2, 0, false, 5L, QVUnitClass.KNIGHT, 2), (knight.TableId, knight.Grade, knight.Piece, knight.IsNew, knight.Exp, knight.UnitClass, knight.SkillCount));
        Assert.Equal([(101, 1), (102, 1), (-1, 1), (0, 1)], knight.Skills.Select(s => (s.SkillId, s.Level)));

        // Above level 1 the unit starts at that level's threshold.
        Assert.Equal(150, f.Data.CreateNewUnitInstanceByTableId(1001, 0, 3)!.Exp);
        // Monsters, dummies and gifts get their skills at full strength.
        Assert.All(f.Data.CreateNewUnitInstanceByTableId(2001, 0, 1)!.Skills, s => Assert.Equal(30, s.Level));
        Assert.All(f.Data.CreateNewUnitInstanceByTableId(9002, 0, 1)!.Skills, s => Assert.Equal(30, s.Level));
        Assert.Null(f.Data.CreateNewUnitInstanceByTableId(4242, 1, 1));
        Assert.Null(f.Data.CreateNewUnitInstanceByTableId(1005, 1, 1)); // a row the table could not read

        // A talent starts with value 0 and a Guid already drawn, so it can be stored under that
        // key at once.
        var talent = f.Data.CreateTalentFromTable(3002)!;
        Assert.Equal((3002, 0, false), (talent.TableId, talent.Value, talent.IsNew));
        Assert.NotEqual(Guid.Empty, talent.Guid);
        Assert.Null(f.Data.CreateTalentFromTable(3999));
    }

    [Fact]
    public void Identities_are_random_version_4_guids_that_a_seed_replays()
    {
        List<Guid> Draw(int seed)
        {
            using var host = new HeadlessHost(new HostOptions { Seed = seed });
            // ToList draws the 50 values while the host still exists. A lazy sequence would run
            // only after the using had disposed of it.
            return Enumerable.Range(0, 50).Select(_ => QVGuid.NewGuid(host.Rng)).ToList();
        }

        // A new host per call restarts the generator, so seed 5 repeats its whole sequence and
        // seed 6 gives another. This fails if identities come from Guid.NewGuid instead of the
        // host's Rng.
        var first = Draw(5);
        Assert.Equal(first, Draw(5));
        Assert.NotEqual(first, Draw(6));
        Assert.Equal(50, first.Distinct().Count());
        Assert.All(first, g =>
        {
            Assert.Equal(4, g.Version);
            Assert.NotEqual(Guid.Empty, g);
        });
    }
}
