/*
 * Holds the player's texts by key and builds them with three helpers. Row makes a plain entry,
 * Reminder packs several alternative messages into one, and Decorations numbers a series of names;
 * the last two end in Row, so the rule for a missing English text lies in one place. Other code
 * finds a text by its key, and some keys are put together from numbers, as LevelTemplate does with
 * "ZRT_Item01". A key is therefore kept even where its spelling is odd, and a changed one needs
 * its users changed too.
 */
namespace Pindora.Game;

/// <summary>The texts that the player sees, one column for each language. An empty cell stands for the English text.</summary>
public sealed record StringsTemplate : Table<StringsTemplate>, ITableRows<StringsTemplate>
{
    /// <summary>
    /// Row fills this column for each entry, and it also supplies the English text where none is
    /// given.
    /// </summary>
    public string text_zh { get; init; } = "";
    public string text_en { get; init; } = "";
    /// <summary>
    /// This column and those below stay empty unless an entry sets them in a "with" block, as
    /// "Contac" does for six languages.
    /// </summary>
    public string text_jp { get; init; } = "";
    public string text_kr { get; init; } = "";
    public string text_fr { get; init; } = "";
    public string text_de { get; init; } = "";
    public string text_ru { get; init; } = "";
    public string text_cht { get; init; } = "";
    public string text_vi { get; init; } = "";
    public string text_it { get; init; } = "";
    public string text_br { get; init; } = "";
    public string text_es { get; init; } = "";
    public string text_pt { get; init; } = "";
    public string text_ar { get; init; } = "";

    public static IEnumerable<StringsTemplate> BuildRows() =>
    [
        Reminder("nextday",
            ("✨😄💖最新画作已准备就绪！✨💝😄", "✨😄💖The latest painting is ready!✨💝😄"),
            ("⚫黑色？⚪白色？应该涂什么颜色呢？⁉️⁉️", "⚫⚪Black or white? What color should I paint?⁉️⁉️"),
            ("😘✨感谢你的帮助，画廊开张啦！✨😘", "😘✨Thanks for your help, the gallery of sketches is open!✨😘")),
        Reminder("thirdday",
            ("💝✨复古画框，清新背景，你想要什么样的装饰风格？🎀💝🌟", "💝✨Here are Retro Frame and Pure Background, what decoration style do you want?🎀💝🌟"),
            ("💛💙💜💚叮咚！您收到一份订单——《蒙娜丽莎的微笑》。", "💛💙💜💚Here comes the new order——\"Smile of Mona Lisa\""),
            ("❗🎊你的画廊可以升级啦！🎊❗", "❗🎊Your gallery needs an update.🎊❗")),
        Reminder("fourthday",
            ("💖👪💗又有客人带着订单来啦！💗💝💖", "💖👪💗New customers come with new orders!💗💝💖"),
            ("✨😄谁是才华横溢的绘画大师？😄✨", "✨😄Who is the talented master of sketch?😄✨"),
            ("✨🌟太酷了，你又有作画的新灵感了？💡❗❗", "✨🌟Cool, do you have new inspiration of painting?💡❗❗")),
        Row("old", "岁", "years old"),
        Row("Age", "年龄", "Age"),
        Row("OK", "好的", "OK"),
        Row("Share", "分享", "Share"),
        Row("E-mail", "邮件", "E-mail"),
        Row("Photo", "照片", "Photo"),
        Row("Album", "相册", "Album"),
        Row("INFO", "信息", "INFO"),
        Row("Contac", "请联系我们！", "Connect\u00A0with\u00A0us") with
        {
            text_jp = "私達と繋がりましょう！",
            text_kr = "우리와\u00A0연결하세요!",
            text_de = "Setze\u00A0dich\u00A0mit\u00A0uns\u00A0in\u00A0Verbindung!",
            text_ru = "Свяжитесь\u00A0с\u00A0нами!",
            text_cht = "與我們連結！",
            text_es = "¡Síguenos\u00A0en\u00A0las\u00A0redes!",
        },
        Row("Like", "关注我们", "Like Us"),
        Row("Rate", "为我们点赞", "Rate Us"),
        Row("Parents", "致家长", "For Parents"),
        Row("MoreGames", "更多游戏", "More Games"),
        Row("GetFree", "免费获得", "Get Free"),
        Row("Terms", "用户协议", "Terms of Use"),
        Row("Privacy", "隐私政策", "Privacy"),
        Row("Sound", "声音", "Sound"),
        Row("New", "新的", "NEW"),
        Row("Shop_Title", "商店", "SHOP"),
        Row("ZRT_Loading", "加载中...", "Loading..."),
        Row("VIP", "贵宾", "VIP"),
        Row("ZRT_Start", "点击开始", "TAP TO START"),
        Row("ZRT_Day", "第%s天", "DAY%s"),
        Row("ZRT_Tip1", "滑动来涂色", "Swipe to paint!"),
        Row("ZRT_Tip2", "按住并移动", "Hold and move!"),
        Row("ZRT_Yes", "是", "YES"),
        Row("ZRT_Showcase", "展柜", "SHOWCASE"),
        Row("ZRT_Hanger", "挂架", "HANGER"),
        Row("ZRT_Wallpaper", "壁纸", "WALLPAPER"),
        Row("ZRT_WallDecor", "墙面装饰", "WALL DECOR"),
        Row("ZRT_FloorDecor", "地面装饰", "FLOOR DECOR"),
        Row("ZRT_FREE", "免费获得", "FREE"),
        Row("ZRT_Back", "返回", "BACK"),
        Row("ZRT_NextDay", "下一天", "NEXT DAY"),
        Row("ZRT_Color", "颜色", "COLOR"),
        Row("ZRT_Mask", "撕下来！", "Swipe to remove sticker!"),
        Row("ZRT_NEXT", "继 续", "NEXT"),
        Row("ZRT_AFTER", "之后", "AFTER"),
        Row("ZRT_BEFORE", "之前", "BEFORE"),
        Row("ZRT_Likes", "点赞", "LIKES"),
        Row("ZRT_Complete", "完成！", "COMPLETE!"),
        Row("ZRT_Claim", "领取", "Get it"),
        Row("ZRT_Tips", "小费", "TIPS"),
        Row("ZRT_CASH", "金币不足", "NOT ENOUGH COINS"),
        Row("Congratulations", "恭喜您！", "CONGRATULATIONS!"),
        Row("ZRT_Materials", "材料", "MATERIALS"),
        Row("ZRT_dye", "颜料", "DYE"),
        Row("ZRT_pattern", "图案", "PATTERN"),
        Row("ZRT_Pick", "选一个", "PICK ONE"),
        Row("ZRT_BestGift", "最佳礼物", "BEST GIFT"),
        Row("ZRT_AD", "广告加载中，请等待...", "AD LOADING, PLEASE WAIT..."),
        Row("ZRT_DIY", "自由创作", "DIY"),
        Row("ZRT_VIP", "贵宾订单", "VIP ORDER"),
        Row("ZRT_Bonus", "额外奖励", "BONUS"),
        Row("ZRT_SKIP_VIP", "跳过", "SKIP"),
        Row("ZRT_Reward", "奖励：", "REWARD:"),
        Row("ZRT_Collect", "收下", "COLLECT"),
        Row("ZRT_Special", "特别订单", "SPECIAL"),
        Row("ZRT_VIP_Start", "开始", "START"),
        Row("ZRT_TIP", "提示", "TIP"),
        Row("ZRT_Max", "已满", "MAX"),
        Row("ZRT_Lock", "完成更多关卡获得", "COMPLETE\u00A0MORE\u00A0LEVELS\u00A0TO\u00A0GET\u00A0THIS!"),
        Row("ZRT_AD01", "广告未就绪，请几秒后重试。", "Ads\u00A0are\u00A0not\u00A0ready\u00A0yet.\nPlease try\u00A0again\u00A0in\u00A0a\u00A0few\u00A0seconds."),
        Row("ZRT_AD02", "网络故障，请检查网络。", "Internet\u00A0connection\u00A0lost,\nplease\u00A0check\u00A0it\u00A0out\u00A0and\u00A0try\u00A0again."),
        Row("ZRT_Gift01", "恭喜你", "CONGRATULATIONS"),
        Row("ZRT_Gift02", "解锁了新道具！", "NEW ITEM UNLOCKED!"),
        Row("ZRT_Gift03", "即将解锁", "NEXT UNLOCK"),
        Row("ZRT_Item01", "牙刷", "TOOTHBRUSH"),
        Row("ZRT_Item02", "扇形刷", "FAN BRUSH"),
        Row("ZRT_Item03", "大捆棉棒", "BIG COTTON SWABS SET"),
        Row("ZRT_Item04", "描笔", "LINER BRUSH"),
        Row("ZRT_Item05", "小捆棉棒", "SMALL COTTON SWABS SET"),
        Row("ZRT_Item06", "刷子", "FLAT BRUSH"),
        Row("ZRT_Item07", "刮刀", "SCRAPER"),
        Row("ZRT_Item08", "滚轮", "PAINT ROLLER"),
        Row("ZRT_Item09", "羽毛笔", "QUILL-PEN"),
        Row("ZRT_Item10", "喷瓶", "SPRAY BOTTLE"),
        Row("ZRT_Item11", "海绵", "SPONGE"),
        Row("ZRT_Item12", "棉刷", "COTTON BRUSH"),
        Row("ZRT_Item13", "高光笔", "HIGHLIGHT BRUSH"),
        Row("ZRT_Get", "领取", "GET IT"),
        Row("ZRT_Lose", "谢谢，不用了", "LOSE IT"),
        Row("ZRT_Frame", "新 画 框", "NEW FRAME"),
        Row("ZRT_Bg", "新 背 景", "NEW BACKGROUND"),
        Row("ZRT_Frame01", "画框", "FRAME"),
        Row("ZRT_Bg01", "背景", "BACKGROUND"),
        Row("ZRT_ComingSoon", "即将到来", "COMING SOON"),
        Row("ZRT_Miss", "仅此一次，机不可失", "ONCE YOU MISS IT.\nIT MAY BE GONE FOREVER!"),
        Row("ZRT_Level", "关卡", "LEVEL"),
        Row("ZRT_Choose", "请选择", "CHOOSE ONE"),
        Row("ZRT_MLevel", "奖励关卡", "MASTERPIECE"),
        Row("ZRT_Set", "设 置", "SETTINGS"),
        Row("ZRT_Varlo01", "实 名 认 证"),
        Row("ZRT_Varlo02", "注 销 账 号"),
        Row("ZRT_Varlo03", "隐 私 政 策"),
        Row("ZRT_Varlo04", "用 户 协 议"),
        Row("ZRT_Varlo05", "真实姓名"),
        Row("ZRT_Varlo06", "身份证号"),
        Row("ZRT_Varlo07", "确定"),
        Row("ZRT_Varlo08", "提   示"),
        Row("ZRT_Varlo09", "注销账户将删除您的全部游戏数据并退出游戏\n是否确认注销"),
        .. Decorations(1, count: 6, "壁纸", "WALLPAPER"),
        .. Decorations(2, count: 9, "雕塑", "STATUE"),
        .. Decorations(3, count: 10, "灯具", "LAMPS"),
        .. Decorations(4, count: 3, "盆栽", "POTTINGS"),
        .. Decorations(5, count: 12, "装饰", "DECORATIONS"),
        Row("ZRT_ChainTips", "请选择你喜欢的颜色", "CHOOSE A COLOR"),
    ];

    /// <summary>
    /// Without an English text the Chinese one fills both columns, as in the "ZRT_Varlo" entries.
    /// The English column is thus filled for these rows, and other languages that fall back on it
    /// show the Chinese text as well.
    /// </summary>
    private static StringsTemplate Row(string key, string chinese, string? english = null) =>
        new() { key = key, text_zh = chinese, text_en = english ?? chinese };

    /// <summary>
    /// Joins the alternatives with "|||", separately for each language but from the same pairs, so
    /// that entry n in one column translates entry n in the other. Three pairs give three texts and
    /// two separators in a cell. A message must not contain "|||" itself, or it would count as two.
    /// </summary>
    private static StringsTemplate Reminder(string key, params (string Chinese, string English)[] alternatives) =>
        Row(key, string.Join("|||", alternatives.Select(text => text.Chinese)), string.Join("|||", alternatives.Select(text => text.English)));

    /// <summary>
    /// Makes one entry for each number from 1 to count. The category has two digits in the key but
    /// the number is not padded: category 1 with six wallpapers gives "ZRT_icon01_1" to
    /// "ZRT_icon01_6", the first with the text "WALLPAPER 1", and category 5 ends at
    /// "ZRT_icon05_12". A larger count adds keys at the end and leaves the existing ones as they
    /// are, while a count of 0 gives no entries.
    /// </summary>
    private static IEnumerable<StringsTemplate> Decorations(int category, int count, string chinese, string english) =>
        Enumerable.Range(1, count).Select(number => Row($"ZRT_icon{category:00}_{number}", $"{chinese} {number}", $"{english} {number}"));
}
