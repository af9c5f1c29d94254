namespace CatnapInn.Model;

/// <summary>Names, each written in characters with its pinyin straight after, so that the two cannot drift apart.</summary>
internal static class NameLists
{
    /// <summary>One-character names in the traditional order, then two-character ones, then a few from legend.</summary>
    public const string Families = """
        赵Zhao 钱Qian 孙Sun 李Li 周Zhou 吴Wu 郑Zheng 王Wang 冯Feng 陈Chen 褚Chu 卫Wei 蒋Jiang 沈Shen 韩Han 杨Yang 朱Zhu
        秦Qin 尤You 许Xu 何He 吕Lu 施Shi 张Zhang 孔Kong 曹Cao 严Yan 华Hua 金Jin 魏Wei 陶Tao 姜Jiang 戚Qi 谢Xie 邹Zou
        喻Yu 柏Bai 水Shui 窦Dou 章Zhang 云Yun 苏Su 潘Pan 葛Ge 奚Xi 范Fan 彭Peng 郎Lang 鲁Lu 韦Wei 昌Chang 马Ma 苗Miao
        凤Feng 花Hua 方Fang 俞Yu 任Ren 袁Yuan 柳Liu 酆Feng 鲍Bao 史Shi 唐Tang 费Fei 廉Lian 岑Cen 薛Xue 雷Lei 贺He 倪Ni
        汤Tang 滕Teng 殷Yin 罗Luo 毕Bi 郝Hao 邬Wu 安An 常Chang 乐Yue 于Yu 时Shi 傅Fu 皮Pi 卞Bian 齐Qi 康Kang 伍Wu 余Yu
        元Yuan 卜Bu 顾Gu 孟Meng 平Ping 黄Huang 和He 穆Mu 萧Xiao 尹Yin 姚Yao 邵Shao 湛Zhan 汪Wang 祁Qi 毛Mao 禹Yu 狄Di
        米Mi 贝Bei 明Ming 臧Zang 计Ji 伏Fu 成Cheng 戴Dai 谈Tan 宋Song 茅Mao 庞Pang 熊Xiong 纪Ji 舒Shu 屈Qu 项Xiang 祝Zhu
        董Dong 梁Liang 杜Du 阮Ruan 蓝Lan 闵Min 席Xi 季Ji 麻Ma 强Qiang 贾Jia 路Lu 娄Lou 危Wei 江Jiang 童Tong 颜Yan 郭Guo
        梅Mei 盛Sheng 林Lin 刁Diao 钟Zhong 徐Xu 邱Qiu 骆Luo 高Gao 夏Xia 蔡Cai 田Tian 樊Fan 胡Hu 凌Ling 霍Huo 虞Yu 万Wan
        支Zhi 柯Ke 昝Zan 管Guan 卢Lu 莫Mo 经Jing 房Fang 裘Qiu 缪Miao 干Gan 解Xie 应Ying 宗Zong 丁Ding 宣Xuan 贲Ben
        邓Deng 郁Yu 单Shan 杭Hang 洪Hong 包Bao 诸Zhu 左Zuo 石Shi 崔Cui 吉Ji 钮Niu 龚Gong 程Cheng 嵇Ji 邢Xing 滑Hua 裴Pei
        陆Lu 荣Rong 翁Weng 荀Xun 羊Yang 于Yu 惠Hui 甄Zhen 麴Qu 家Jia 封Feng 芮Rui 羿Yi 储Chu 靳Jin 汲Ji 邴Bing 糜Mi
        松Song 井Jing 段Duan 富Fu 巫Wu 乌Wu 焦Jiao 巴Ba 弓Gong 牧Mu 隗Wei 山Shan 谷Gu 车Che 侯Hou 宓Mi 蓬Peng 全Quan
        郗Xi 班Ban 仰Yang 秋Qiu 仲Zhong 伊Yi 宫Gong 宁Ning 仇Qiu 栾Luan 暴Bao 甘Gan 钭Tou 厉Li 戎Rong 祖Zu 武Wu 符Fu
        刘Liu 景Jing 詹Zhan 束Shu 龙Long 叶Ye 幸Xing 司Si 韶Shao 郜Gao 黎Li 蓟Ji 薄Bo 印Yin 宿Su 白Bai 怀Huai 蒲Pu 邰Tai
        从Cong 鄂E 索Suo 咸Xian 籍Ji 赖Lai 卓Zhuo 蔺Lin 屠Tu 蒙Meng 池Chi 乔Qiao 阴Yin 鬱Yu 胥Xu 能Nai 苍Cang 双Shuang
        闻Wen 莘Shen 党Dang 翟Zhai 谭Tan 贡Gong 劳Lao 逄Pang 姬Ji 申Shen 扶Fu 堵Du 冉Ran 宰Zai 郦Li 雍Yong 郤Xi 璩Qu
        桑Sang 桂Gui 濮Pu 牛Niu 寿Shou 通Tong 边Bian 扈Hu 燕Yan 冀Ji 郏Jia 浦Pu 尚Shang 农Nong 温Wen 别Bie 庄Zhuang
        晏Yan 柴Chai 瞿Qu 阎Yan 充Chong 慕Mu 连Lian 茹Ru 习Xi 宦Huan 艾Ai 鱼Yu 容Rong 向Xiang 古Gu 易Yi 慎Shen 戈Ge
        廖Liao 庾Yu 终Zhong 暨Ji 居Ju 衡Heng 步Bu 都Du 耿Geng 满Man 弘Hong 匡Kuang 国Guo 文Wen 寇Kou 广Guang 禄Lu 阙Que
        东Dong 欧Ou 殳Shu 沃Wo 利Li 蔚Yu 越Yue 夔Kui 隆Long 师Shi 巩Gong 厍She 聂Nie 晁Chao 勾Gou 敖Ao 融Rong 冷Leng
        訾Zi 辛Xin 阚Kan 那Na 简Jian 饶Rao 空Kong 曾Zeng 毋Wu 沙Sha 乜Nie 养Yang 鞠Ju 须Xu 丰Feng 巢Chao 关Guan 蒯Kuai
        相Xiang 查Zha 后Hou 荆Jing 红Hong 游You 竺Zhu 权Quan 逯Lu 盖Ge 益Yi 桓Huan 公Gong 仉Zhang 督Du 晋Jin 楚Chu 闫Yan
        法Fa 汝Ru 鄢Yan 涂Tu 钦Qin 归Gui 海Hai 岳Yue 帅Shuai 缑Gou 亢Kang 况Kuang 郈Hou 有You 琴Qin 商Shang 牟Mou 佘She
        佴Nai 伯Bo 赏Shang 墨Mo 哈Ha 谯Qiao 笪Da 年Nian 爱Ai 阳Yang 佟Tong 言Yan 福Fu 肖Xiao 付Fu 覃Qin 兰Lan 苟Gou
        邝Kuang 冼Xian 麦Mai 揭Jie 尧Yao 展Zhan 岩Yan 练Lian 官Guan 区Ou 原Yuan 初Chu 丛Cong 苑Yuan 迟Chi 门Men 南Nan
        战Zhan 来Lai 鹿Lu 楼Lou 修Xiu 丘Qiu 檀Tan 敬Jing 蹇Jian 母Mu 税Shui 阿A 刀Dao 玉Yu 代Dai 亓Qi 芦Lu 甫Fu 绳Sheng
        雒Luo 仝Tong 栗Li 茆Mao 过Guo 励Li 裔Yi 寻Xun 粟Su 植Zhi 禤Xuan 招Zhao 盘Pan 奉Feng 银Yin 祈Qi 虎Hu 延Yan 豆Dou
        朴Piao 侍Shi 矫Jiao 逢Feng 綦Qi 接Jie 衣Yi 由You 曲Qu 辜Gu 智Zhi 保Bao 高Gao 万俟Moqi 司马Sima 上官Shangguan
        欧阳Ouyang 夏侯Xiahou 诸葛Zhuge 闻人Wenren 东方Dongfang 赫连Helian 皇甫Huangfu 尉迟Yuchi 公羊Gongyang 澹台Tantai
        公冶Gongye 宗政Zongzheng 濮阳Puyang 淳于Chunyu 单于Chanyu 太叔Taishu 申屠Shentu 公孙Gongsun 仲孙Zhongsun
        轩辕Xuanyuan 令狐Linghu 钟离Zhongli 宇文Yuwen 长孙Zhangsun 慕容Murong 鲜于Xianyu 闾丘Luqiu 司徒Situ 司空Sikong
        亓官Qiguan 司寇Sikou 子车Ziju 颛孙Zhuansun 端木Duanmu 巫马Wuma 公西Gongxi 漆雕Qidiao 乐正Yuezheng 壤驷Rangsi
        公良Gongliang 拓跋Tuoba 夹谷Jiagu 宰父Zaifu 谷梁Guliang 段干Duangan 百里Baili 东郭Dongguo 南门Nanmen 呼延Huyan
        羊舌Yangshe 微生Weisheng 梁丘Liangqiu 左丘Zuoqiu 东门Dongmen 西门Ximen 南宫Nangong 第五Diwu 毋丘Wuqiu 贺兰Helan
        独孤Dugu 完颜Wanyan 纳兰Nalan 耶律Yelu 公输Gongshu 公仪Gongyi 公乘Gongsheng 太史Taishi 仲长Zhongchang 叔孙Shusun
        屈突Qutu 尔朱Erzhu 东乡Dongxiang 相里Xiangli 胡母Huwu 司城Sicheng 即墨Jimo 北宫Beigong 南郭Nanguo 羽Yu 芳Fang
        月Yue 若Ruo 叱吒Qizha 魔Demon 幽You 吕Lu 仙Xian
        """;

    /// <summary>One-character given names for boys.</summary>
    public const string BoysShort = """
        鞍An 案An 岸An 庵An 昂Ang 欧Ou 邦Bang 宝Bao 保Bao 本Ben 彬Bin 斌Bin 滨Bin 波Bo 博Bo 才Cai 灿Can 昌Chang 超Chao
        朝Zhao 辰Chen 晨Chen 诚Cheng 承Cheng 驰Chi 冲Chong 川Chuan 传Chuan 春Chun 聪Cong 达Da 大Da 道Dao 德De 登Deng
        迪Di 典Dian 栋Dong 东Dong 冬Dong 恩En 发Fa 帆Fan 凡Fan 方Fang 飞Fei 风Feng 峰Feng 锋Feng 福Fu 富Fu 刚Gang 钢Gang
        高Gao 歌Ge 根Gen 庚Geng 功Gong 恭Gong 冠Guan 光Guang 广Guang 贵Gui 国Guo 海Hai 涵Han 航Hang 豪Hao 浩Hao 皓Hao
        和He 河He 恒Heng 衡Heng 宏Hong 洪Hong 鸿Hong 厚Hou 虎Hu 华Hua 怀Huai 煌Huang 辉Hui 晖Hui 基Ji 吉Ji 济Ji 继Ji
        嘉Jia 坚Jian 建Jian 剑Jian 健Jian 江Jiang 杰Jie 捷Jie 金Jin 锦Jin 进Jin 京Jing 经Jing 景Jing 敬Jing 靖Jing
        炯Jiong 久Jiu 举Ju 军Jun 君Jun 钧Jun 俊Jun 峻Jun 骏Jun 开Kai 凯Kai 康Kang 科Ke 可Ke 克Ke 宽Kuan 奎Kui 坤Kun
        昆Kun 阔Kuo 来Lai 朗Lang 雷Lei 磊Lei 礼Li 力Li 立Li 利Li 良Liang 亮Liang 林Lin 霖Lin 凌Ling 龙Long 隆Long 鲁Lu
        路Lu 伦Lun 茂Mao 猛Meng 孟Meng 民Min 敏Min 名Ming 明Ming 鸣Ming 铭Ming 墨Mo 默Mo 谋Mou 牧Mu 南Nan 楠Nan 年Nian
        宁Ning 鹏Peng 平Ping 璞Pu 普Pu 齐Qi 奇Qi 祺Qi 启Qi 谦Qian 乾Qian 强Qiang 桥Qiao 钦Qin 勤Qin 青Qing 清Qing 庆Qing
        秋Qiu 权Quan 泉Quan 群Qun 然Ran 仁Ren 荣Rong 融Rong 儒Ru 锐Rui 瑞Rui 润Run 森Sen 山Shan 善Shan 尚Shang 绍Shao
        深Shen 升Sheng 生Sheng 胜Sheng 盛Sheng 诗Shi 石Shi 时Shi 实Shi 世Shi 守Shou 书Shu 树Shu 帅Shuai 顺Shun 朔Shuo
        硕Shuo 思Si 松Song 嵩Song 泰Tai 涛Tao 腾Teng 天Tian 庭Ting 霆Ting 通Tong 同Tong 图Tu 拓Tuo 万Wan 旺Wang 望Wang
        威Wei 维Wei 伟Wei 卫Wei 文Wen 武Wu 希Xi 溪Xi 曦Xi 贤Xian 显Xian 祥Xiang 翔Xiang 幻Huan 焕Huan 汉Han
        """;

    /// <summary>Two-character given names for boys.</summary>
    public const string BoysLong = """
        钱孙QianSun 前进QianJin 钢铁GangTie 建国JianGuo 护国HuGuo 兴邦XingBang 安邦AnBang 安国AnGuo 安平AnPing
        柏舟BaiZhou 博文BoWen 博远BoYuan 伯言BoYan 承志ChengZhi 承恩ChengEn 成栋ChengDong 春生ChunSheng 从文CongWen
        存义CunYi 大川DaChuan 大海DaHai 德明DeMing 德华DeHua 鼎新DingXin 东来DongLai 东升DongSheng 飞鸿FeiHong
        飞扬FeiYang 逢春FengChun 福来FuLai 富贵FuGui 光明GuangMing 光耀GuangYao 国栋GuoDong 国强GuoQiang 海峰HaiFeng
        海涛HaiTao 翰林HanLin 浩然HaoRan 浩宇HaoYu 鹤鸣HeMing 弘毅HongYi 鸿飞HongFei 怀瑾HuaiJin 怀远HuaiYuan 继业JiYe
        家宝JiaBao 嘉树JiaShu 建华JianHua 建军JianJun 建平JianPing 剑锋JianFeng 金山JinShan 锦程JinCheng 景行JingXing
        景明JingMing 敬之JingZhi 靖远JingYuan 俊杰JunJie 俊贤JunXian 开元KaiYuan 凯旋KaiXuan 乐天LeTian 立诚LiCheng
        立群LiQun 良才LiangCai 凌云LingYun 明德MingDe 明轩MingXuan 明远MingYuan 慕白MuBai 鹏程PengCheng 鹏飞PengFei
        平安PingAn 启明QiMing 千帆QianFan 青山QingShan 清泉QingQuan 庆丰QingFeng 秋实QiuShi 仁杰RenJie 荣光RongGuang
        瑞林RuiLin 若愚RuoYu 少华ShaoHua 绍祖ShaoZu 胜利ShengLi 世安ShiAn 守仁ShouRen 守信ShouXin 书文ShuWen 思齐SiQi
        思远SiYuan 松涛SongTao 泰来TaiLai 天成TianCheng 天佑TianYou 铁柱TieZhu 万里WanLi 望舒WangShu 伟业WeiYe
        卫东WeiDong 文彬WenBin 文昌WenChang 文轩WenXuan 希文XiWen 向阳XiangYang 晓峰XiaoFeng 新民XinMin 星河XingHe
        修远XiuYuan 旭东XuDong 学文XueWen 延年YanNian 彦博YanBo 耀祖YaoZu 一鸣YiMing 逸飞YiFei 英杰YingJie 永康YongKang
        永年YongNian 有为YouWei 宇航YuHang 玉树YuShu 元亮YuanLiang 云帆YunFan 云飞YunFei 泽生ZeSheng 孤城GuCheng
        远山YuanShan 公明GongMing
        """;

    /// <summary>One-character given names for girls.</summary>
    public const string GirlsShort = """
        安An 嫦Chang 怡Yi 桐Tong 薇Wei 嫣Yan 爱Ai 碧Bi 冰Bing 彩Cai 婵Chan 纯Chun 慈Ci 翠Cui 黛Dai 丹Dan 蝶Die 朵Duo 娥E
        凡Fan 芬Fen 枫Feng 凤Feng 芙Fu 馥Fu 歌Ge 桂Gui 涵Han 菡Han 好Hao 荷He 红Hong 虹Hong 花Hua 华Hua 欢Huan 环Huan
        惠Hui 慧Hui 蕙Hui 佳Jia 嘉Jia 娇Jiao 姣Jiao 洁Jie 婕Jie 瑾Jin 菁Jing 晶Jing 静Jing 娟Juan 君Jun 珂Ke 可Ke 岚Lan
        兰Lan 蕾Lei 莉Li 丽Li 莲Lian 恋Lian 琳Lin 玲Ling 灵Ling 菱Ling 柳Liu 露Lu 璐Lu 曼Man 玫Mei 眉Mei 梅Mei 美Mei
        媚Mei 萌Meng 梦Meng 蜜Mi 苗Miao 妙Miao 敏Min 茉Mo 娜Na 楠Nan 霓Ni 妮Ni 凝Ning 暖Nuan 佩Pei 萍Ping 琪Qi 琦Qi 绮Qi
        倩Qian 巧Qiao 芹Qin 琴Qin 青Qing 清Qing 晴Qing 琼Qiong 秋Qiu 蓉Rong 柔Rou 如Ru 茹Ru 蕊Rui 若Ruo 珊Shan 诗Shi
        姝Shu 淑Shu 舒Shu 霜Shuang 思Si 素Su 棠Tang 桃Tao 甜Tian 婷Ting 彤Tong 婉Wan 琬Wan 雯Wen 希Xi 惜Xi 溪Xi 霞Xia
        仙Xian 娴Xian 香Xiang 湘Xiang 晓Xiao 欣Xin 馨Xin 杏Xing 秀Xiu 绣Xiu 萱Xuan 璇Xuan 雪Xue 雅Ya 妍Yan 艳Yan 燕Yan
        瑶Yao 叶Ye 依Yi 仪Yi 音Yin 吟Yin 英Ying 莺Ying 樱Ying 盈Ying 莹Ying 颖Ying 幽You 姬Ji 芳Fang 天Tian
        """;

    /// <summary>Two-character given names for girls.</summary>
    public const string GirlsLong = """
        淑仪ShuYi 淑怡ShuYi 淑芬ShuFen 知秋ZhiQiu 修一XiuYi 玄机XuanJi 爱莲AiLian 安琪AnQi 白露BaiLu 碧云BiYun 碧玉BiYu
        冰清BingQing 采薇CaiWei 彩霞CaiXia 彩云CaiYun 婵娟ChanJuan 初晴ChuQing 楚楚ChuChu 春花ChunHua 春梅ChunMei
        春燕ChunYan 翠兰CuiLan 翠微CuiWei 丹凤DanFeng 丹青DanQing 冬梅DongMei 芳菲FangFei 芳华FangHua 飞燕FeiYan
        凤仙FengXian 芙蓉FuRong 桂花GuiHua 桂英GuiYing 海棠HaiTang 含香HanXiang 寒梅HanMei 荷香HeXiang 红梅HongMei
        红玉HongYu 慧敏HuiMin 慧心HuiXin 蕙兰HuiLan 佳慧JiaHui 佳音JiaYin 嘉宁JiaNing 金凤JinFeng 锦绣JinXiu 静姝JingShu
        静宜JingYi 静雯JingWen 君兰JunLan 可欣KeXin 兰芳LanFang 兰心LanXin 丽华LiHua 丽娟LiJuan 莲心LianXin 灵芝LingZhi
        玲珑LingLong 凌波LingBo 流云LiuYun 曼丽ManLi 曼云ManYun 美兰MeiLan 美玲MeiLing 梦琪MengQi 梦瑶MengYao
        妙音MiaoYin 明霞MingXia 明月MingYue 明珠MingZhu 茉莉MoLi 慕青MuQing 念慈NianCi 凝香NingXiang 佩兰PeiLan
        佩玉PeiYu 萍萍PingPing 绮云QiYun 倩影QianYing 巧云QiaoYun 青青QingQing 清荷QingHe 清婉QingWan 晴岚QingLan
        琼华QiongHua 秋菊QiuJu 秋水QiuShui 秋月QiuYue 如烟RuYan 如意RuYi 若兰RuoLan 若水RuoShui 珊瑚ShanHu 诗涵ShiHan
        诗韵ShiYun 书瑶ShuYao 舒云ShuYun 水仙ShuiXian 思思SiSi 思雨SiYu 素芬SuFen 素心SuXin 桃红TaoHong 听雨TingYu
        婷婷TingTing 婉清WanQing 婉如WanRu 晚晴WanQing 文静WenJing 文秀WenXiu 惜春XiChun 惜月XiYue 夏荷XiaHe
        香兰XiangLan 湘云XiangYun 小蝶XiaoDie 小满XiaoMan 晓梅XiaoMei 晓月XiaoYue 心怡XinYi 欣然XinRan 馨月XinYue
        杏儿XingEr 秀兰XiuLan 秀英XiuYing 雪梅XueMei 雪晴XueQing 雅芳YaFang 雅琴YaQin 雅雯YaWen 嫣然YanRan 燕妮YanNi
        瑶琴YaoQin 依兰YiLan 依依YiYi 忆秋YiQiu 银屏YinPing 迎春YingChun 映雪YingXue 咏梅YongMei 幼薇YouWei 雨荷YuHe
        雨桐YuTong 语嫣YuYan 玉兰YuLan 玉莲YuLian 玉珍YuZhen 月华YueHua 月娥YueE 云裳YunChang 云霞YunXia 珍珠ZhenZhu
        芷兰ZhiLan 竹君ZhuJun 紫薇ZiWei 紫苏ZiSu 紫烟ZiYan 安然AnRan 半晴BanQing 沉香ChenXiang 悦乐YueLe 贞婉ZhenWan
        欢欣HuanXin
        """;
}
