/*
 * Supplies the Chinese wording of the interface as one filled UiLanguage object, from menu buttons
 * and upgrade pages to briefings and training hints. The wording sits in the values, while the
 * names on the left are members of the class and must match it letter for letter, odd spellings
 * such as countinue_game and description_kodrik_c2_captein included. Elements such as TextLanguage
 * ask UiLanguage.getText for words by a key and hold no wording themselves. Briefings are numbered
 * straight through both campaigns: the first story ends with briefing_l10 and the second begins
 * with briefing_l11.
 */
namespace Quellmark.Game;

public sealed partial class UiLanguage
{
    /// <summary>
    /// Each call builds a new object. Pieces joined with + are constants that become one string
    /// with nothing between them, so a break in the source shows nowhere on screen; a visible line
    /// break needs \n, as between the numbered points of the help texts. The {0} in the messages
    /// about damaged, unreadable or unstored files marks where the location goes and must survive
    /// rewording, though it may move within the sentence. Some texts state game rules, such as
    /// three enemies for the sunrise in both campaigns and in the training hint, and have to change
    /// together with them.
    /// </summary>
    static UiLanguage CreateChinese() => new()
    {
        // Menus and dialogs
        play = "开始",
        back = "返回",
        cancel = "取消",
        upgrade = "升级",
        training = "训练",
        countinue_game = "继续游戏",
        exit = "退出",
        yes = "是",
        no = "否",
        ok = "确定",
        save = "保存游戏",
        about = "关于",
        credits = "制作名单",
        lor = "关于镇夜石",
        price = "价格",
        share = "分享",
        contact_us = "联系我们",
        rate = "给个好评",
        please_rate_the_game = "请为游戏评分",
        later = "以后再说",
        watch_ad = "观看广告",
        upgrade_get_gold = "获取金币",

        // Upgrade bars: shared and campaign 1
        upgrade_life = "生命",
        upgrade_build_time = "招募时间",
        upgrade_damage = "伤害",
        upgrade_kodrik_c1_magus_treats = "治疗光环",
        upgrade_kodrik_c1_magus_sunrise = "曙光",
        upgrade_kodrik_c1_fly_barrel = "火药桶对基地伤害",
        upgrade_kodrik_c1_gun_rabbit_garlic = "大蒜",
        upgrade_kodrik_c1_gun_rabbit_bomb = "炸弹",
        upgrade_kodrik_c1_gun_rabbit_holy = "圣水",
        upgrade_kodrik_c1_chinese_stone = "石块",
        upgrade_kodrik_c1_chinese_garlic = "大蒜",
        upgrade_kodrik_c1_chinese_bomb = "炸弹",
        upgrade_kodrik_c1_mace_personal_damage = "自身伤害",
        upgrade_kodrik_c1_mace_kodriks_damage = "全军伤害",

        // Upgrade pages of campaign 1
        description_kodrik_c1_box =
            "铁拳布拉姆连拿了九届丰收节拳赛冠军，秘诀是挨了打也没察觉。他皮实耐揍，适合顶在前排，" +
            "收拾弩手、利爪怪和魅惑舞者尤其顺手。可惜城墙不怕拳头。",
        description_kodrik_c1_mace =
            "大锤奥多战前是打篱笆桩的，如今觉得这两份活儿也差不多。他的钉锤对魅惑舞者和弩手最为致命。他一声怒吼能让全军越战越勇，" +
            "另一声则专给钉锤兵鼓劲。",
        description_kodrik_c1_archer =
            "神箭小雀能在二十步外射断苹果梗，还能越过战友的头顶放箭。弩手和巫师最怕这些箭，敌方基地也吃不消，" +
            "只是对镰刀死神几乎无效。记得在前面放个结实的。",
        description_kodrik_c1_chinese =
            "菜农老皮姆扔了一辈子石头赶乌鸦。石块便宜，专打弩手和巫师；得过奖的大蒜能熏得莫拉克手脚发软；至于那些又黑又圆的，" +
            "可不是萝卜。",
        description_kodrik_c1_fly =
            "追风坦茜在谷仓里造出了飞行器，只是还没琢磨出怎么降落。飞在天上，谁也伤不着。机上只带一桶火药，" +
            "足以炸飞一大群敌人或重创基地：看准时机，点击投下。",
        description_kodrik_c1_gun =
            "爆破手菲兹发射的是兔子，而且全是自愿报名的。大蒜兔削弱成群的敌人，炸弹兔炸兵又炸墙，圣水兔让亡者不再作祟。" +
            "菲兹身板单薄，又绑着一身炸药，倒下时可不分敌我。",
        description_kodrik_c1_magus =
            "索雷尔长老把最后一缕曙光存在法杖里，不下令就绝不出手。曙光能同时灼烧三名敌人，巫师最是难熬，恶狼却只会眨眨眼。" +
            "治疗光环几乎不费法力，就能治好身边的战友。",
        description_kodrik_c1_shield =
            "大块头霍布把自家门板扛上了战场，却从没伤过任何人。霍布只管站着，任凭利爪、长矛和恶狼招呼，" +
            "好让身后的弓箭手和投掷手安心打仗。",

        // Upgrade bars of campaign 2
        upgrade_kodrik_c2_box_wave_damage = "冲击波伤害",
        upgrade_kodrik_c2_box_push_num = "冲撞击杀",
        upgrade_kodrik_c2_captain_artillery_damage = "炮击伤害",
        upgrade_kodrik_c2_captain_bunny_targets = "特战专家目标数",
        upgrade_kodrik_c2_engineer_sunrise_damage = "曙光伤害",
        upgrade_kodrik_c2_engineer_sunrise_range = "曙光射程",
        upgrade_kodrik_c2_engineer_treatment_power = "治疗强度",
        upgrade_kodrik_c2_engineer_treatment_duration = "治疗时长",
        upgrade_kodrik_c2_engineer_treatment_range = "治疗范围",
        upgrade_kodrik_c2_base_deserter_detection = "侦测叛兵",
        upgrade_kodrik_c2_gunner_range_detection = "侦测距离",
        upgrade_kodrik_c2_pitcher_damage_shuriken = "飞镖伤害",
        upgrade_kodrik_c2_pitcher_damage_granade = "手雷伤害",
        upgrade_kodrik_c2_pitcher_damage_molotow = "燃烧瓶伤害",
        upgrade_kodrik_c2_plane_nuclear_bomb = "核弹",

        // Upgrade pages of campaign 2
        description_kodrik_c2_box =
            "铁拳布拉姆四世继承了祖传的硬下巴，拳套却重得多。别人出一拳，他出两拳，电击兵和步枪兵都招架不住。" +
            "冲撞能把整队敌人推上绝路，跃击则掀起一道冲击波。",
        description_kodrik_c2_pitcher =
            "皮普出身菜农世家，是村里球队的王牌投手，花费少、上阵快。飞镖专克吸血医和步枪兵，毒气手雷对付扎堆的敌人，" +
            "燃烧瓶一出手，策反官和电击兵都撑不了多久。",
        description_kodrik_c2_captein =
            "马洛上尉永远身先士卒——不站在队首就不动手。手枪是狙击手的克星，打军官也不含糊。一声令下可呼叫基地炮击，" +
            "还能把特战专家（一只兔子）空投到你指定的目标头上。",
        description_kodrik_c2_sniper =
            "神枪手红雀据说曾整整一个冬天没眨过眼。排在队尾也能开火，两枪就能撂倒一名军官，" +
            "还看得见别人看不见的隐身策反官和潜行叛兵。只是千万别让敌人打着。",
        description_kodrik_c2_shield =
            "霍布奈尔中士把祖传门板换成了锅炉钢板，还加了一把枪。全军数这位最抗打，步枪子弹只能蹭掉点漆。站在队首近距离开火时，" +
            "电击兵、吸血医和狙击手都不是对手。",
        description_kodrik_c2_engineer =
            "齿轮博士把祖传的曙光装进了灯里，还配了个开关。博士不带武器，却能沿路排雷；一声令下，光束可同时灼烧三名敌人，" +
            "治疗光环则能飞快地治好周围的战友。",
        description_kodrik_c2_plane =
            "王牌飞行员是追风家头一个主动降落成功的。双翼机往返战场，向下方的敌人喷洒毒气。购买核弹后点击即可投下，炸基地最划算。" +
            "一旦被击落，敌我双方都得赶紧趴下。",
        description_kodrik_c2_katiusha =
            "卡佳原本负责村里的烟花，直到全村求她别再放了。双发追踪火箭的射程胜过一切步兵，能炸人群、轰基地，还能追着飞机打。" +
            "不过对吸血医收效甚微，被贴身时也无法开火。",
        description_kodrik_c2_gunner =
            "哒哒下士守着基地的机枪，管它叫“老妈”。老妈不耗法力，电击兵、策反官和步枪兵一靠近就会被赶跑。" +
            "想对付军官得先给她换上好子弹，枪管再长些就更妙了。",
        description_kodrik_c2_base =
            "军需官顶针婆婆靠沙袋、热茶和一张冷脸撑起了整座基地。加厚城墙能为你争取时间；再设个瞭望哨，基地生命低于一半时，" +
            "机枪就能发现揣着炸药摸过来的叛兵。",

        // Battle messages
        game_saved = "游戏已保存",
        save_failed = "游戏保存失败。",
        save_damaged = "存档已损坏，无法读取。战斗将重新开始。损坏的文件保存在 {0}",
        save_unreadable = "无法读取存档。战斗将重新开始；在能读取这个文件之前，游戏无法保存：{0}",
        progress_damaged = "游戏进度已损坏。游戏将从能读取的部分继续，损坏的文件保存在 {0}",
        progress_unreadable = "无法读取游戏进度。你可以继续游戏，但在能读取这个文件之前，进度无法保存：{0}",
        progress_not_stored = "无法在 {0} 保存游戏进度。你可以继续游戏，但现在取得的进度会在游戏结束时丢失。",
        game_over = "战斗失败",
        game_won = "战斗胜利",

        // Briefings
        briefing_l1 =
            "打从记事起，风车旁就立着一块镇夜石，黑夜走到那儿便得止步。昨天，莫拉克把它偷走了，从此天色一直停在黄昏。" +
            "他们的后卫还在三叶草甸上乱踩。我们有一名拳师、一位扛着大蒜的菜农，外加一道薄薄的篱笆。千万看好篱笆。",
        briefing_l2 =
            "石头很沉，拖痕一路穿过老果园。园里的苹果不再变红，树后倒是藏满了弩手。大锤奥多带着钉锤入伙了，他一声吼，人人来劲。" +
            "老皮姆从地里刨出些带引线的圆家伙，硬说是新品种。",
        briefing_l3 =
            "站在望松崖上，能望见莫拉克的城堡，又小又远，一副得意相。挡路的是一名长矛手：一矛能扫倒一片，只要他还站着，" +
            "同伙就格外凶狠。先解决他。神箭小雀从松林里赶来助阵，能越过我们当中最高的个子放箭——这倒也不算难。",
        briefing_l4 =
            "磨坊渡的桥上有位戴面具的舞者，谁看她一眼，谁就忘了打仗。我们的三名好手从午饭起就傻站在河里。大蒜应该能煞煞风景。" +
            "巧的是，磨坊的房客菲兹有一门炮、一窝不怕死的兔子和一件炸药背心。别站在菲兹旁边。",
        briefing_l5 =
            "灯笼沼泽的鬼火从不把人往好处引。舞者们在这里学会了新舞步：把我们的伤员变成恶狼，而狼可不认旧交情。所以，" +
            "别让任何人带着伤硬撑。索雷尔长老蹚着泥水来接应，带来了治疗法术，还有存在木杖里的最后一缕曙光。",
        briefing_l6 =
            "没了白天管着，毒蘑菇林长得比礼拜堂还高。这林子里连死都不算数：倒下的舞者会化作饥饿的怨灵，专挑虚弱的下手。" +
            "菲兹正把兔子往圣水里蘸，想必能治住她们。大块头霍布也终于赶上来了，还扛着一扇门板。都躲到门后去。",
        briefing_l7 =
            "我们原指望“呼号山口”说的是风声。这里的恶狼会腾空跃起，一落地就能震翻我们三个。莫拉克加厚了城墙，钱袋也鼓鼓的，" +
            "这将是一场又冷又长的硬仗。盾牌在前，弓箭在后，长老别离太远。围巾正在赶织。",
        briefing_l8 =
            "歪斜墓园里的每块墓碑都朝着远离城堡的方向歪，我们渐渐明白它们的心情了。镰刀死神已被唤醒：个子高，耐性好，还格外经打。" +
            "弓箭只够惹恼他们，试试火药和圣水吧。泥里找到一片镇夜石的碎屑，还是温的。只差一天的路了——要是还有“天”的话。",
        briefing_l9 =
            "余烬峡谷是几周来头一个暖和的地方，就是暖过了头。镰刀死神在这里倒下后会化作旋风继续前进，除非先挨上一记圣水。" +
            "不过热气会往上升，出人意料的是，坦茜的飞行器居然也升上去了。机上只有一桶火药，等敌人挤成一堆再点击投下。",
        briefing_l10 =
            "莫拉克城堡到了。他们把我们的镇夜石搁在最高的塔上，拿来晾衣服。一路上遇到过的家伙全在门后等着，个个凶到了极点。" +
            "花光金币，整好队形，把火药桶留到紧要关头，然后上前敲门。我们想在天亮前回家——更想让天真的亮起来。",
        briefing_l11 =
            "我们把石头搬回了家，过了一百年有早晨的日子。莫拉克却用这一百年搞起了发明。昨夜，他们开着起重机又来抢走了镇夜石，" +
            "三叶草甸成了铁丝网荒原。当心步枪兵、飞机，还有墙头的喷火器。马洛上尉有手枪，霍布奈尔中士有钢板，至于路，我们都熟。",
        briefing_l12 =
            "镇夜石被装上夜班车运出了阴雨枢纽站——如今哪班车都是夜班车。守站台的是背着线圈的电击兵，会放闪电，倒下时还会爆炸，" +
            "最好离远点收拾。神枪手红雀带来了一杆很长的枪，上尉也总算打通了炮兵的电话。",
        briefing_l13 =
            "钟楼镇的大钟停在了黄昏过十分。策反官在废墟间时隐时现，凑到伤员耳边大谈退休金；听进去的人，会揣着炸药走回来。" +
            "我们看不见的，红雀看得见。投手皮普也来了，带着一条好胳膊、一把飞镖、几颗毒气手雷，还有几瓶不能喝的东西。",
        briefing_l14 =
            "我们赶到海鸥港，刚好来得及朝那艘船挥手告别。码头归莫拉克军官管，他们的绿色毒气能让部下发狂，人倒下了毒气还不散。" +
            "狙击手专治这个。总部还借给上尉一位高手，代号“专家”。选好目标，抬头看。没错，那是一对长耳朵。",
        briefing_l15 =
            "海的那边是铁锈沙丘，莫拉克正在这里为某个庞然大物抽油。我们在一辆陆行机车的残骸里找到了图纸：" +
            "那是一台靠镇夜石驱动、能让黑夜永不结束的机器。我们还找到了铁拳布拉姆四世——车就是他拆的。让他站到队首，只管往前撞。",
        briefing_l16 =
            "煤气厂是永夜机的粮仓，莫拉克会不惜血本死守，援兵将又多又快。他们的狙击手比我们打得远，还沿路埋雷。好在齿轮博士到了：" +
            "会排雷，会治伤，还把祖传的曙光装在灯里。全体注意，谁也不许点烟斗。",
        briefing_l17 =
            "霜墙大坝拦住了一湖水，眼下也拦住了我们。坝顶走来的是吸血医，这些大块头会抽走伤员的生命，装瓶留给同伙，" +
            "千万别让他们近身。其余的敌人交给卡佳的火箭，几乎没有够不着的。布拉姆还学会了跃击，我们已经叮嘱他别把大坝砸裂。",
        briefing_l18 =
            "莫拉克在线圈原野上种闪电，今年收成极好，大家的耳朵全竖了起来。这种天气根本不能飞，" +
            "所以追风家的王牌飞行员理所当然地开着双翼机来了，还带了一罐呛人的东西。" +
            "据说还有一颗更大的炸弹——等打赢这仗、有人付账就送到。",
        briefing_l19 =
            "通往永夜机的最后一段路要经过天空船坞，高得简直不讲道理。莫拉克的机群倾巢而出，一来就是七架。我们能同时升空五架，" +
            "漏网的交给卡佳的火箭。甲板上也得留几个结实的，吸血医可还没走。别往下看。",
        briefing_l20 =
            "他们把旧城堡改建成了永夜机，我们的镇夜石就在机器正中转动。剩下的电击兵、狙击手和策反官全上了城墙。" +
            "挂着核弹的飞机自会知道该往哪儿扔。看东边：那一线金光，自我们出发以来还是头一回见。再冲一次，科德的勇士们！" +
            "茶已经烧上，天就要亮了。",

        // The help screen
        about_campaign_1_description =
            "科德族矮矮圆圆，像他们耕种的山丘一样难以撼动；莫拉克族又高又冷，只在夜里出没。千百年来，" +
            "风车旁那块温热的镇夜石划定了黑夜的边界，两族各守一边。直到莫拉克把它搬走，太阳从此卡在了地平线下。" +
            "于是科德族带上拳头、大蒜和若干只兔子，出发去把它讨回来。\n\n" +
            "1. 摧毁敌方基地，同时守住自己的基地。\n" +
            "2. 先把战士选入招募栏，再点击栏位招募。法力恢复很慢，开局的法力要精打细算。\n" +
            "3. 拳师和盾兵在前，投掷手和弓箭手在后。\n" +
            "4. 场上有对应兵种时才能释放技能。大蒜能削弱成群的敌人，圣水能阻止亡者作祟。\n" +
            "5. 战术按钮可让队首与队尾互换，并让远程战士上前补位。\n" +
            "6. 消灭莫拉克可获得金币，获胜后即可入账，用来在战斗之间升级。\n" +
            "7. 在暂停面板中可以保存战斗。",
        about_campaign_2_description =
            "一百年后，科德族有了钢盔、铁路和更好用的茶壶，莫拉克族则有了一个计划。他们再次夺走镇夜石，" +
            "要用它驱动永夜机——一台大如城堡、能让早晨彻底消失的机器。老伙计们的曾孙一路追过战壕、工厂和天空船坞，" +
            "连发牢骚的腔调都和祖辈一模一样。\n\n" +
            "1. 让盾兵打头阵：步枪伤不了他，其他人便能放手进攻。\n" +
            "2. 上尉只在队首作战，但光凭炮击和特战专家就值回票价。\n" +
            "3. 狙击手专克军官，还能发现隐身的策反官和叛兵。\n" +
            "4. 策反官和吸血医专挑伤员下手。工程师能治疗队伍，还能排雷。\n" +
            "5. 电击兵倒下会爆炸，军官会留下毒气，尽量远距离解决。\n" +
            "6. 追踪火箭能对付飞机。飞机坠毁时不分敌我。\n" +
            "7. 本战役的金币单独计算，别忘了留一些给基地和机枪。",
        about_campaign_3_description = "敬请期待！",
        about_please_visit = "更多详情请访问：",

        // Training hints and dialogs
        ftu_game_select_kodriks = "打开兵种选择面板",
        ftu_game_kodrik_mace = "选择钉锤兵",
        ftu_game_kodrik_archer = "选择弓箭手",
        ftu_game_kodrik_chinese = "选择投掷手",
        ftu_game_kodrik_gun = "选择爆破兵",
        ftu_game_kodrik_magus = "选择法师",
        ftu_game_kodrik_fly = "选择飞行兵",
        ftu_game_build_kodrik = "招募这名战士",
        ftu_game_ability_panel = "打开技能面板",
        ftu_game_ability_kodrik_mace = "钉锤兵拥有以下技能：\n提升自身伤害\n提升全军伤害",
        ftu_game_ability_kodrik_chinese = "投掷手拥有以下技能：\n投掷大蒜，降低敌人造成的伤害\n投掷炸弹，造成大量伤害",
        ftu_game_ability_kodrik_gun =
            "爆破兵阵亡时会爆炸。拥有以下技能：\n" +
            "发射大蒜兔，造成爆炸伤害并降低敌人的伤害\n" +
            "发射圣水兔，造成大量伤害",
        ftu_game_ability_kodrik_magus = "法师拥有以下技能：\n曙光：同时伤害三名敌人\n治疗光环：治疗自己和身边的友军",
        ftu_game_ability = "释放可用的技能",
        ftu_game_strategy_button = "战术按钮可让队首与队尾的战士互换位置；若交战中的队首身后有空位，远程战士会上前补位",
        ftu_game_save_game = "保存当前战况，重新启动游戏后可以继续。",
        ftu_game_pause = "暂停游戏：可以开关声音、保存或重玩本关，也可以退出关卡。",
        ftu_game_kodrik_fly_barrel = "点击火药桶即可投弹",
        ftu_menu_upgrade_button = "金币足够，可以升级角色了",
        ftu_menu_upgrade_characters = "选择一名可升级的角色",
        ftu_menu_upgrade_gold = "可用于升级兵种的金币",
        ftu_menu_upgrade_buy_sell = "点击 + 购买升级，点击 - 退回",
        ftu_menu_upgrade_price = "每升一级的价格",
        ftu_first_level = "开始训练？",
        ftu_skip = "跳过训练",
        ftu_replay = "训练失败，再试一次？",
        ftu_gold = "本关消灭莫拉克获得的金币",
        ftu_mana = "法力会持续增长，用于招募战士和释放技能",
        ftu_counter = "显示场上存活的科德战士数量",
        ftu_speed = "调整游戏速度",
        ftu_completed = "训练完成，上阵吧……",
    };
}
