/*
 * Lets the game report single events that need no bookkeeping: loading, items, activities,
 * resources, mail, ads and logins. Each method hands its record to SendInMode, the path that
 * GameLevelReport also uses for its level events. Nothing is kept between calls, and no order is
 * checked, so the caller decides when an event is due and fills in its fields beforehand. The
 * record's class, not the method, determines which event is sent.
 */
using KolviSDK.Report.JsonProperties;

namespace KolviSDK;

// One operation for each plain record. A record that has a mode_name gets the current mode in place of the caller's.
public sealed partial class ReportManager
{
    /// <summary>
    /// The base GetEventKey returns the class name, here game_unlock. Renaming the record class
    /// would change the event's id, while renaming this method would not.
    /// </summary>
    public void NewReport_game_unlock(game_unlock record) => SendInMode(record);

    public void NewReport_game_loadstart(game_loadstart record) => SendInMode(record);

    public void NewReport_game_loadover(game_loadover record) => SendInMode(record);

    /// <summary>
    /// No link to a game_loadstart is checked, so a failure without a start is passed on as it is.
    /// </summary>
    public void NewReport_game_loadfail(game_loadfail record) => SendInMode(record);

    public void NewReport_game_click(game_click record) => SendInMode(record);

    /// <summary>
    /// Rounds do not pass through GameLevelReport: no level has to be running, and neither its
    /// state nor its timer is touched.
    /// </summary>
    public void NewReport_game_round_start(game_round_start record) => SendInMode(record);

    public void NewReport_game_round_complete(game_round_complete record) => SendInMode(record);

    /// <summary>
    /// The base ToJson leaves out null and empty text but writes a number 0, so an amount of zero
    /// stays distinct from one that was not set.
    /// </summary>
    public void NewReport_item_get(item_get record) => SendInMode(record);

    public void NewReport_item_cost(item_cost record) => SendInMode(record);

    public void NewReport_item_use(item_use record) => SendInMode(record);

    public void NewReport_tools_unlock(tools_unlock record) => SendInMode(record);

    public void NewReport_inters_click(inters_click record) => SendInMode(record);

    /// <summary>
    /// A different event from insert_show further down, with its own id, so one does not stand in
    /// for the other.
    /// </summary>
    public void NewReport_insert_show_level(insert_show_level record) => SendInMode(record);

    public void NewReport_tools_fail(tools_fail record) => SendInMode(record);

    public void NewReport_tools_use(tools_use record) => SendInMode(record);

    public void NewReport_activity_warmup(activity_warmup record) => SendInMode(record);

    public void NewReport_activity_unlock(activity_unlock record) => SendInMode(record);

    public void NewReport_activity_enter(activity_enter record) => SendInMode(record);

    /// <summary>
    /// Makes no check for repeats; a caller that may start an activity twice has to guard against
    /// that itself.
    /// </summary>
    public void NewReport_activity_start(activity_start record) => SendInMode(record);

    public void NewReport_activity_fail(activity_fail record) => SendInMode(record);

    public void NewReport_activity_success(activity_success record) => SendInMode(record);

    public void NewReport_activity_reward(activity_reward record) => SendInMode(record);

    public void NewReport_activity_reset(activity_reset record) => SendInMode(record);

    public void NewReport_activity_giveup(activity_giveup record) => SendInMode(record);

    public void NewReport_activity_complete(activity_complete record) => SendInMode(record);

    /// <summary>
    /// The typed parameter keeps the two families apart: an activity_start record does not compile
    /// here.
    /// </summary>
    public void NewReport_live_activity_start(live_activity_start record) => SendInMode(record);

    public void NewReport_live_activity_click(live_activity_click record) => SendInMode(record);

    public void NewReport_live_activity_update(live_activity_update record) => SendInMode(record);

    public void NewReport_live_activity_complete(live_activity_complete record) => SendInMode(record);

    public void NewReport_develop_trail(develop_trail record) => SendInMode(record);

    public void NewReport_develop_unlock(develop_unlock record) => SendInMode(record);

    /// <summary>
    /// A reused record may still hold values from its last use, so fields that do not apply must be
    /// cleared before the call.
    /// </summary>
    public void NewReport_develop_use(develop_use record) => SendInMode(record);

    public void NewReport_develop_levelup(develop_levelup record) => SendInMode(record);

    public void NewReport_element_show(element_show record) => SendInMode(record);

    public void NewReport_element_use(element_use record) => SendInMode(record);

    public void NewReport_element_result(element_result record) => SendInMode(record);

    public void NewReport_game_ui_sort(game_ui_sort record) => SendInMode(record);

    public void NewReport_res_downloadstart(res_downloadstart record) => SendInMode(record);

    public void NewReport_res_downloadover(res_downloadover record) => SendInMode(record);

    public void NewReport_res_downloadfail(res_downloadfail record) => SendInMode(record);

    public void NewReport_res_read_fail(res_read_fail record) => SendInMode(record);

    public void NewReport_mail_check(mail_check record) => SendInMode(record);

    public void NewReport_mail_delete(mail_delete record) => SendInMode(record);

    public void NewReport_mail_receive(mail_receive record) => SendInMode(record);

    public void NewReport_insert_all(insert_all record) => SendInMode(record);

    public void NewReport_insert_nonet(insert_nonet record) => SendInMode(record);

    public void NewReport_insert_select(insert_select record) => SendInMode(record);

    /// <summary>
    /// KolviSDKManager.ShowInterstitial does not call this, so showing an ad and reporting it are
    /// two separate steps.
    /// </summary>
    public void NewReport_insert_show(insert_show record) => SendInMode(record);

    public void NewReport_insert_close(insert_close record) => SendInMode(record);

    public void NewReport_tcp_delay(tcp_delay record) => SendInMode(record);

    public void NewReport_login_register(login_register record) => SendInMode(record);

    public void NewReport_login_bind(login_bind record) => SendInMode(record);

    /// <summary>
    /// KolviSDKManager.loginCallback only raises Login_CallBack, so the report has to come from
    /// code that handles the login.
    /// </summary>
    public void NewReport_login_success(login_success record) => SendInMode(record);

    public void NewReport_login_focusupdate(login_focusupdate record) => SendInMode(record);

    public void NewReport_login_focusupload(login_focusupload record) => SendInMode(record);

    public void NewReport_login_syndata_actionsuccess(login_syndata_actionsuccess record) => SendInMode(record);

    public void NewReport_login_syndata_fsmsuccess(login_syndata_fsmsuccess record) => SendInMode(record);

    public void NewReport_login_download_request(login_download_request record) => SendInMode(record);

    /// <summary>
    /// Likewise, downDataCallBack passes the value on without reporting it.
    /// </summary>
    public void NewReport_login_download_success(login_download_success record) => SendInMode(record);

    public void NewReport_login_download_fail(login_download_fail record) => SendInMode(record);

    public void NewReport_login_upload_request(login_upload_request record) => SendInMode(record);

    public void NewReport_login_upload_success(login_upload_success record) => SendInMode(record);

    public void NewReport_login_upload_fail(login_upload_fail record) => SendInMode(record);

    public void NewReport_login_request(login_request record) => SendInMode(record);

    public void NewReport_login_fail(login_fail record) => SendInMode(record);

    public void NewReport_login_enterfsm(login_enterfsm record) => SendInMode(record);

    /// <summary>
    /// Entering and leaving are independent events; nothing here pairs them or measures the time
    /// between.
    /// </summary>
    public void NewReport_login_leavefsm(login_leavefsm record) => SendInMode(record);

    public void NewReport_login_sdk(login_sdk record) => SendInMode(record);

    public void NewReport_login_startserver(login_startserver record) => SendInMode(record);

    public void NewReport_login_server(login_server record) => SendInMode(record);

    public void NewReport_login_startsyndata(login_startsyndata record) => SendInMode(record);

    /// <summary>
    /// The mixed case is part of the class name and so of the event's id; evening it out would
    /// produce a different id.
    /// </summary>
    public void NewReport_login_SynDatachangeuser(login_SynDatachangeuser record) => SendInMode(record);

    public void NewReport_login_synData_needUpdateData(login_synData_needUpdateData record) => SendInMode(record);

    public void NewReport_login_syndata_needuploaddata(login_syndata_needuploaddata record) => SendInMode(record);

    /// <summary>
    /// GameLevelReport also sends its complaints about misplaced level events through this method,
    /// with the text in login_uid.
    /// </summary>
    public void NewReport_login_nethttperror(login_nethttperror record) => SendInMode(record);

    public void NewReport_user_level_update(user_level_update record) => SendInMode(record);

    /// <summary>
    /// A further plain event needs a record class and one such line. The order of the class's
    /// properties sets the order in the JSON, with game_name written last.
    /// </summary>
    public void NewReport_engine_online_config(engine_online_config record) => SendInMode(record);
}
