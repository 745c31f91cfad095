/*
 * Turns the player's profile into the values a save sends. Two layers share one path: the
 * single-column getters return a column's bare value through Column, while the Customer getters
 * pass column names to Group, which calls Column for each name and files the value under it. A
 * caller picks the group that covers what it changed and hands it to the save, as
 * SaveReceivedPosts does with UpdateCustomerData.
 */
using QV.Data;

namespace QV.Backend;

// Builders of the player row's columns and column groups, in the service's typed form. Each call
// builds afresh from the profile's working copy; nothing is kept.
public sealed partial class QVBackend
{
    public object GetUserDataParam() => Column(userDataColumn);
    public object GetShopDataParam() => Column(shopDataColumn);
    public object GetBattleDataParam() => Column(battleDataColumn);
    public object GetBattleStageUnitDataParam() => Column(battleStageUnitDataColumn);
    public object GetAccessTimeDataParam() => Column(accessTimeColumn);
    public object GetOptionDataParam() => Column(optionDataColumn);
    public object GetTutorialDataParam() => Column(tutorialDataColumn);
    public object GetEtcDataParam() => Column(etcDataColumn);
    public object GetTalentDataParam() => Column(talentDataColumn);
    public object GetUnitDataParam() => Column(unitDataColumn);
    public object GetFancyDataParam() => Column(fancyDataColumn);

    /// <summary>A unit's four skill levels as its row entry carries them; entries past its skills are 0.</summary>
    public int[] GetSkillLevelData(QVUnitInstance unit) => QVRecordSchema.SkillLevels(unit, QVRecordSchema.RowMissingSkillLevel);

    /// <summary>
    /// Lists by hand the same eleven columns that have a getter above, so a new column must be
    /// added here too or a full save leaves it out.
    /// </summary>
    public QVBackendParam GetAllCustomerDataParam() => Group(userDataColumn, shopDataColumn, battleDataColumn,
        battleStageUnitDataColumn, accessTimeColumn, optionDataColumn, tutorialDataColumn, etcDataColumn,
        talentDataColumn, unitDataColumn, fancyDataColumn);

    /// <summary>
    /// Unlike GetUserDataParam, which gives the bare value, this wraps it under its column name,
    /// the form UpdateCustomerData is given.
    /// </summary>
    public QVBackendParam GetCustomerUserDataParam() => Group(userDataColumn);
    public QVBackendParam GetCustomerShopDataParam() => Group(shopDataColumn);
    public QVBackendParam GetCustomerBattleDataParam() => Group(battleDataColumn);
    public QVBackendParam GetCustomerAccessTimeDataParam() => Group(accessTimeColumn);
    public QVBackendParam GetCustomerOptionDataParam() => Group(optionDataColumn);
    public QVBackendParam GetCustomerTutorialDataParam() => Group(tutorialDataColumn);
    public QVBackendParam GetCustomerEtcDataParam() => Group(etcDataColumn);
    public QVBackendParam GetCustomerTalentDataParam() => Group(talentDataColumn);
    public QVBackendParam GetCustomerUnitDataParam() => Group(unitDataColumn);
    public QVBackendParam GetCustomerFancyDataParam() => Group(fancyDataColumn);
    public QVBackendParam GetCustomerUserShopDataParam() => Group(userDataColumn, shopDataColumn);
    public QVBackendParam GetCustomerUserUnitDataParam() => Group(userDataColumn, unitDataColumn);
    public QVBackendParam GetCustomerUserTalentDataParam() => Group(userDataColumn, talentDataColumn);
    public QVBackendParam GetCustomerUserFancyDataParam() => Group(userDataColumn, fancyDataColumn);
    public QVBackendParam GetCustomerUserAccessTimeDataParam() => Group(userDataColumn, accessTimeColumn);
    public QVBackendParam GetCustomerShopAccessTimeDataParam() => Group(accessTimeColumn, shopDataColumn);
    public QVBackendParam GetCustomerUnitTutorialDataParam() => Group(tutorialDataColumn, unitDataColumn);
    public QVBackendParam GetCustomerUserUnitFancyDataParam() => Group(userDataColumn, unitDataColumn, fancyDataColumn);

    /// <summary>
    /// Carries the stage unit column and not battleDataColumn, despite the name; a change to battle
    /// data needs another group.
    /// </summary>
    public QVBackendParam GetCustomerBattleStageUnitShopAccessTimeDataParam()
        => Group(battleStageUnitDataColumn, shopDataColumn, accessTimeColumn);

    public QVBackendParam GetCustomerBattleTicketShopAccessTimeDataParam()
        => Group(battleDataColumn, accessTimeColumn, shopDataColumn);

    /// <summary>
    /// Received mail is saved with this group, and the working figures are committed only after
    /// that save succeeds. A mail item that changes a column outside these five would be committed
    /// locally without being sent.
    /// </summary>
    public QVBackendParam GetCustomerUserBattleUnitStageUnitFancyBattleDataParam()
        => Group(userDataColumn, battleStageUnitDataColumn, unitDataColumn, fancyDataColumn, battleDataColumn);

    // Without the profile's data a save would overwrite the row with nothing, so it is an error.
    private object Column(string column) => RequireGameData().BuildCustomerColumn(column);

    /// <summary>
    /// An exception from any column leaves before the return, so no caller gets a partly filled
    /// group.
    /// </summary>
    private QVBackendParam Group(params string[] columns)
    {
        var param = new QVBackendParam();
        // One string both selects the column to build and names its entry, so the two cannot
        // differ: Group(userDataColumn, shopDataColumn) adds two entries, in that order.
        foreach (var c in columns) param.Add(c, Column(c));
        return param;
    }
}
