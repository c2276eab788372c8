#!/usr/bin/env python3
"""Writes the Arena's and the Duel's texts into content/text/{ko,en,ja}.json: the bot guilds' names and slogans, the
rival's lines, and the words of the entry pop-ups, overlays and end panels. Other keys are kept as they are; the files
stay sorted. Run from the repository root: python3 tools/text/versus_texts.py"""
import json

# The bot guilds (124): English, Korean, Japanese.
GUILDS = [
    ("Tallow Hounds", "수지초 사냥개단", "獣脂の猟犬団"),
    ("Wick and Whisker", "심지와 수염", "芯とヒゲ"),
    ("Late Supper", "늦은 저녁상", "遅めの夕餉"),
    ("Soup Brigade", "수프 여단", "スープ旅団"),
    ("Rusty Kettle", "녹슨 주전자", "錆びたやかん"),
    ("Lamplighters", "점등꾼들", "点灯夫たち"),
    ("Harbour Owls", "항구 부엉이", "港のフクロウ"),
    ("Mossbacks", "이끼등", "苔の背"),
    ("Second Breakfast", "두 번째 아침", "二度目の朝食"),
    ("Oak and Ember", "참나무와 불씨", "樫と熾火"),
    ("Muddy Boots", "진흙 장화", "泥だらけの長靴"),
    ("Patched Cloak", "기운 망토", "継ぎはぎの外套"),
    ("Nightjar Inn", "쏙독새 여관", "ヨタカ亭"),
    ("Copper Spoons", "구리 숟가락", "銅のスプーン"),
    ("Quiet Anvil", "조용한 모루", "静かな金床"),
    ("Saltwind", "소금바람", "潮風"),
    ("Hollow Barrel", "빈 술통", "空っぽの樽"),
    ("Gravy Knights", "그레이비 기사단", "グレイビー騎士団"),
    ("Thistle Guard", "엉겅퀴 수비대", "アザミ守備隊"),
    ("Bramblefoot", "가시덤불발", "イバラ足"),
    ("Candle Stub", "몽당초", "ちびた蝋燭"),
    ("Warm Hearth", "따뜻한 화덕", "温かな炉端"),
    ("Grey Gulls", "잿빛 갈매기", "灰色カモメ"),
    ("Ironpot", "무쇠솥", "鉄鍋団"),
    ("Fog Walkers", "안개 걷는 이들", "霧歩き"),
    ("Hayloft Crew", "건초다락패", "干し草小屋組"),
    ("Cheese Wheel", "치즈 바퀴", "チーズの輪"),
    ("Rainy Tuesday", "비 오는 화요일", "雨の火曜日"),
    ("Lantern Rats", "등불 쥐떼", "ランタンネズミ"),
    ("Pebble Throwers", "조약돌 던지기", "小石投げ"),
    ("Cinder Cats", "잉걸불 고양이", "燃えさし猫"),
    ("Crooked Chimney", "삐뚤어진 굴뚝", "曲がった煙突"),
    ("Sleepy Heron", "졸린 왜가리", "眠たいアオサギ"),
    ("Barley Bunch", "보리 한 다발", "大麦の束"),
    ("North Gate 9", "북문 9번", "北門九番"),
    ("Tin Whistle", "양철 호루라기", "ブリキの笛"),
    ("Honey Badgers", "벌꿀오소리", "ミツアナグマ"),
    ("Long Shadows", "긴 그림자", "長い影"),
    ("Roof Menders", "지붕 수선공", "屋根直し"),
    ("Pine Needles", "솔잎", "松葉"),
    ("Dusty Maps", "먼지 낀 지도", "埃まみれの地図"),
    ("Woolgatherers", "딴생각꾼", "上の空"),
    ("Riverstone", "강돌", "川石"),
    ("Nine Lanterns", "아홉 등불", "九つの灯"),
    ("Moth Watch", "나방 파수대", "蛾の見張り"),
    ("Bread and Iron", "빵과 쇠", "パンと鉄"),
    ("Swift Ladle", "날랜 국자", "素早いお玉"),
    ("Frosted Pane", "성에 낀 창", "霜の窓"),
    ("Gatehouse", "문지기집", "門番小屋"),
    ("Mild Peril", "적당한 위험", "ほどほどの危険"),
    ("Velvet Mallet", "벨벳 망치", "ビロードの槌"),
    ("Turnip Lords", "순무 영주들", "カブ領主団"),
    ("Kindling", "불쏘시개", "焚きつけ"),
    ("Open Shutters", "열린 덧문", "開いた鎧戸"),
    ("Weary Pilgrims", "지친 순례자", "疲れた巡礼者"),
    ("Foxglove", "디기탈리스", "ジギタリス"),
    ("Knotted Rope", "매듭 밧줄", "結び目の縄"),
    ("Ale and Arrows", "맥주와 화살", "エールと矢"),
    ("Sparrowhawk", "새매", "ハイタカ"),
    ("Lost Mittens", "잃어버린 벙어리장갑", "なくした手袋"),
    ("Cobblestone", "자갈길", "石畳"),
    ("Owl Post 3", "부엉이 우편 3호", "フクロウ便三号"),
    ("Hearthguard", "화덕 수호대", "炉端の守り"),
    ("Tidewatch", "물때 파수꾼", "潮見番"),
    ("Wandering Stew", "떠도는 스튜", "さすらいのシチュー"),
    ("Bell Ringers", "종지기들", "鐘つき衆"),
    ("Crumbs", "빵부스러기", "パンくず"),
    ("Amber Hour", "호박빛 시간", "琥珀の刻"),
    ("Ferry Folk", "나룻배 사람들", "渡し舟の衆"),
    ("Starling Flock", "찌르레기 떼", "ムクドリの群れ"),
    ("Scarecrows", "허수아비들", "かかし組"),
    ("Old Millwheel", "낡은 물레방아", "古い水車"),
    ("Sooty Gloves", "그을린 장갑", "煤けた手袋"),
    ("Red Lantern", "붉은 등불", "赤い灯"),
    ("Pudding Pact", "푸딩 협약", "プディング同盟"),
    ("Ivy Wall", "담쟁이 벽", "ツタの壁"),
    ("Lucky Horseshoe", "행운의 편자", "幸運の蹄鉄"),
    ("Drizzle", "이슬비", "霧雨"),
    ("Seven Stools", "의자 일곱", "七つの椅子"),
    ("Pepper Pot", "후추통", "コショウ入れ"),
    ("Lark Rise", "종달새 언덕", "ヒバリ丘"),
    ("Hearth and Hare", "화덕과 산토끼", "炉端と野ウサギ"),
    ("Shy Giants", "수줍은 거인들", "はにかみ巨人"),
    ("Mapless", "지도 없음", "地図なし"),
    ("Cold Porridge", "식은 죽", "冷めた粥"),
    ("Gilded Goose", "금칠한 거위", "金ぴかガチョウ"),
    ("Wren Company", "굴뚝새 중대", "ミソサザイ中隊"),
    ("Iron Teapot", "무쇠 찻주전자", "鉄のティーポット"),
    ("Low Tide", "썰물", "引き潮"),
    ("Lamp Oil", "등잔 기름", "ランプの油"),
    ("Hill Wardens", "언덕 감시인", "丘の番人"),
    ("Mended Nets", "기운 그물", "繕った網"),
    ("Thunder Toads", "천둥 두꺼비", "雷ガエル"),
    ("Brass Buttons", "놋쇠 단추", "真鍮のボタン"),
    ("Slow Cartwheel", "느린 수레바퀴", "のろい車輪"),
    ("Nettle Tea", "쐐기풀 차", "イラクサ茶"),
    ("Moonlit Oars", "달빛 노", "月夜の櫂"),
    ("Gull Feathers", "갈매기 깃털", "カモメの羽"),
    ("Tangled Yarn", "엉킨 털실", "もつれた毛糸"),
    ("Goat Path", "염소길", "ヤギの小道"),
    ("Chestnut Fire", "밤 굽는 불", "栗焼きの火"),
    ("West Bridge 4", "서쪽 다리 4번", "西橋四番"),
    ("Stubborn Mules", "고집 센 노새", "頑固なラバ"),
    ("Willow Bend", "버드나무 굽이", "柳の曲がり角"),
    ("Pickled Herring", "절인 청어", "酢漬けニシン"),
    ("Dawn Patrol", "새벽 순찰대", "夜明けの巡回"),
    ("Cosy Corner", "아늑한 구석", "居心地の隅"),
    ("Hobnail", "징 박은 구두", "鋲打ち靴"),
    ("Fennel Field", "회향 들판", "ウイキョウ畑"),
    ("Wax Seal", "밀랍 봉인", "封蝋"),
    ("Stray Sheep", "길 잃은 양", "迷える羊"),
    ("Bonfire Night", "모닥불 밤", "焚き火の夜"),
    ("Clover Hall", "토끼풀 회관", "クローバー館"),
    ("Pantry Raiders", "찬장 습격대", "食料庫襲撃隊"),
    ("Harvest Moon", "수확의 달", "収穫の月"),
    ("Inkwell", "잉크병", "インク壺"),
    ("Brave Ducks", "용감한 오리", "勇敢なアヒル"),
    ("Rope Bridge", "줄다리", "吊り橋"),
    ("Hazel Grove", "개암나무 숲", "ハシバミの林"),
    ("Salt Cellar", "소금 단지", "塩入れ"),
    ("Gentle Storm", "순한 폭풍", "穏やかな嵐"),
    ("Ember Choir", "불씨 합창단", "熾火の聖歌隊"),
    ("Last Lantern", "마지막 등불", "最後の灯"),
    ("Puddle Jumpers", "웅덩이 뛰기", "水たまり跳び"),
]

# The bots' slogans with words (47; the other 26 bots keep quiet).
SLOGANS = [
    ("We came for the soup.", "우리는 수프 먹으러 왔다.", "スープを食べに来ました。"),
    ("Bring snacks, not excuses.", "핑계 말고 간식을 가져와.", "言い訳より、おやつを。"),
    ("Slow, but we get there.", "느려도 결국 도착한다.", "遅くても、たどり着く。"),
    ("The lantern stays lit.", "등불은 꺼지지 않는다.", "灯は消えない。"),
    ("Mostly harmless.", "대체로 무해함.", "だいたい無害。"),
    ("Nap first, fight later.", "먼저 낮잠, 싸움은 나중에.", "まず昼寝、戦いはあとで。"),
    ("We fix roofs. Also faces.", "지붕도 고치고 얼굴도 고친다.", "屋根も直す。顔も直す。"),
    ("Fear the ladle.", "국자를 두려워하라.", "お玉を恐れよ。"),
    ("Home by supper.", "저녁 전에는 집으로.", "夕飯までには帰る。"),
    ("One more round!", "한 판만 더!", "もう一戦だけ!"),
    ("Warm hands, cold steel.", "따뜻한 손, 차가운 칼.", "温かい手、冷たい刃。"),
    ("Our cook fights too.", "우리 요리사도 싸운다.", "うちの料理番も戦う。"),
    ("Tea is a strategy.", "차도 전략이다.", "お茶も作戦のうち。"),
    ("Never lost a map. Twice.", "지도는 안 잃어버려. 두 번은.", "地図はなくさない。二度は。"),
    ("Small guild, loud boots.", "작은 길드, 시끄러운 장화.", "小さなギルド、うるさい長靴。"),
    ("We brought extra bandages.", "붕대는 넉넉히 챙겼다.", "包帯は多めに持ってきた。"),
    ("Be kind. Then win.", "친절하게. 그리고 이기자.", "優しく。そして勝つ。"),
    ("The kettle is on.", "주전자는 올려 두었다.", "やかんは火にかけてある。"),
    ("Rain or shine, we show up.", "비가 와도 해가 떠도 나온다.", "雨でも晴れでも顔を出す。"),
    ("Our goat says hello.", "우리 염소가 안부 전함.", "うちのヤギがよろしくと。"),
    ("Polite until the bell.", "종 울리기 전까진 예의 바르게.", "鐘が鳴るまでは礼儀正しく。"),
    ("Lost again. Gloriously.", "또 길을 잃었다. 멋지게.", "また迷った。見事に。"),
    ("We sharpen spoons too.", "숟가락도 갈아 둔다.", "スプーンも研いである。"),
    ("Bread first, glory after.", "빵이 먼저, 영광은 그다음.", "パンが先、栄光はあと。"),
    ("Ask us about our scars.", "흉터 얘기라면 물어봐.", "傷の話なら聞いて。"),
    ("The fog is on our side.", "안개는 우리 편이다.", "霧は我らの味方。"),
    ("Not lost, exploring.", "길 잃은 거 아님, 탐험 중.", "迷子じゃない、探検中。"),
    ("Every stew needs salt.", "스튜엔 소금이 필요하지.", "シチューには塩が要る。"),
    ("We knock before we charge.", "돌격 전엔 노크부터.", "突撃の前にノック。"),
    ("Sore feet, full hearts.", "발은 아파도 마음은 든든.", "足は痛いが、心は満ちる。"),
    ("Courage, mostly borrowed.", "용기는 대부분 빌린 것.", "勇気はほぼ借り物。"),
    ("Hold the line. And the tea.", "전열을 지켜라. 찻잔도.", "陣を守れ。お茶もな。"),
    ("We do our best at dusk.", "해 질 녘에 제일 잘한다.", "夕暮れが一番強い。"),
    ("Gently, then all at once.", "살살, 그러다 한꺼번에.", "そっと、そして一気に。"),
    ("Our banner is a tea towel.", "우리 깃발은 행주다.", "旗は布巾です。"),
    ("No dragons were harmed.", "용은 다치지 않았습니다.", "竜は傷つけていません。"),
    ("Still faster than the mule.", "그래도 노새보단 빠르다.", "それでもラバより速い。"),
    ("We came, we saw, we ate.", "왔노라, 보았노라, 먹었노라.", "来た、見た、食べた。"),
    ("Lanterns up, chins up.", "등불을 들고, 고개를 들고.", "灯を掲げ、顎を上げ。"),
    ("Trust the old map.", "낡은 지도를 믿어라.", "古い地図を信じよ。"),
    ("Ducks in a row. Mostly.", "오리들은 줄 맞춰. 대충.", "アヒルは一列に。たぶん。"),
    ("Win or lose, pie after.", "이기든 지든 끝나면 파이.", "勝っても負けても、あとでパイ。"),
    ("Small steps, long roads.", "작은 걸음, 먼 길.", "小さな一歩、長い道。"),
    ("We never skip breakfast.", "아침은 절대 거르지 않는다.", "朝ごはんは抜かない。"),
    ("Quiet feet, loud cheers.", "조용한 발, 요란한 환호.", "静かな足、大きな歓声。"),
    ("The hearth remembers.", "화덕은 기억한다.", "炉端は覚えている。"),
    ("Back before the rain.", "비 오기 전엔 돌아온다.", "雨の前には戻る。"),
]

RIVAL_WIN = [
    ("Hmph. Lucky swing. Don't get used to it.", "흥. 운 좋은 한 방이었어. 익숙해지지 마.", "ふん。まぐれ当たりよ。慣れないことね。"),
    ("Fine, you win this round. Only this one.", "좋아, 이번 판은 네 승리야. 이번만.", "いいわ、この一戦はあなたの勝ち。今回だけ。"),
    ("My boots were untied. That's all.", "신발 끈이 풀려 있었을 뿐이야.", "靴紐がほどけてただけよ。"),
    ("You've grown. Annoyingly so.", "많이 컸네. 짜증 날 만큼.", "強くなったわね。腹が立つくらい。"),
    ("Enjoy it. The sand remembers.", "즐겨 둬. 모래는 기억하니까.", "せいぜい喜びなさい。砂は忘れないわ。"),
    ("I let you win. Obviously.", "일부러 져 준 거야. 당연히.", "勝たせてあげたのよ。当然でしょ。"),
    ("Next time I bring my good sword.", "다음엔 좋은 검을 가져오겠어.", "次はいい剣を持ってくるわ。"),
    ("Not bad, lantern-bearers. Not bad.", "나쁘지 않네, 등불지기들. 나쁘지 않아.", "悪くないわ、灯持ちさん。悪くない。"),
    ("Tell no one about this.", "이 일은 아무한테도 말하지 마.", "このことは誰にも言わないで。"),
    ("Tch. Your cook fights better than mine.", "쳇. 너희 요리사가 우리보다 잘 싸우네.", "ちっ。そっちの料理番のほうが強いじゃない。"),
]
RIVAL_LOSE = [
    ("As expected. The sands never lose.", "예상대로야. 모래는 지지 않아.", "予想どおり。砂は負けないの。"),
    ("Go home and practise, little lanterns.", "집에 가서 연습이나 해, 꼬마 등불들.", "帰って練習しなさい、ちびランタン。"),
    ("Was that a charge? It looked like a stroll.", "그게 돌격이었어? 산책인 줄 알았네.", "今のが突撃? 散歩かと思った。"),
    ("Don't cry. Sand gets in your eyes anyway.", "울지 마. 어차피 눈에 모래 들어가.", "泣かないで。どうせ砂が目に入るんだから。"),
    ("Come back when your lanterns are brighter.", "등불이 더 밝아지면 다시 와.", "灯がもっと明るくなったら来なさい。"),
    ("Ha! Same time next week?", "하! 다음 주 같은 시간?", "はっ! 来週も同じ時間に?"),
    ("Cute. Really. Very cute.", "귀엽네. 정말로. 아주 귀여워.", "かわいいわね。本当に。とっても。"),
    ("I barely broke a sweat.", "땀 한 방울 안 흘렸어.", "汗ひとつかいてないわ。"),
    ("Keep the box. Consider it pity.", "상자는 가져가. 동정이라 생각해.", "箱は持っていきなさい。お情けよ。"),
    ("The Black Sands thank you for the warm-up.", "검은 모래가 몸풀기에 감사드려.", "黒砂は準備運動に感謝するわ。"),
]

# Keys with a word of their own in all three languages.
KEYS = {
    "BlackSands": ("Black Sands", "검은 모래", "黒砂"),
    "VS": ("VS", "VS", "VS"),
    "BlackSands_Slogan": ("The sand always wins.", "모래는 언제나 이긴다.", "砂はいつも勝つ。"),
    "Choose_AceMember": ("Choose a captain first: the captain fights the duel.", "먼저 길드 대표를 정하세요. 결투에는 대표가 나갑니다.",
                         "先にギルドの代表を決めてください。決闘には代表が出ます。"),
}

# Korean sentences that are their own keys: English, Japanese.
TERMS = {
    "승리": ("Victory", "勝利"),
    "패배": ("Defeat", "敗北"),
    "우리 길드가 승리했습니다!": ("Our guild won!", "我らのギルドが勝ちました!"),
    "아쉽게도 우리 길드가 패배했습니다.": ("Alas, our guild lost this one.", "残念、我らのギルドは負けてしまいました。"),
    "도전 횟수를 충전합니다.": ("Refill your chances?", "挑戦回数を補充します。"),
    "{0}초 후 자동으로 복귀합니다.": ("Back to the guild in {0}s.", "{0}秒後に自動で戻ります。"),
    "포기": ("Give up", "降参"),
    "돌아가기": ("Return", "戻る"),
    "나의 점수": ("My score", "自分のスコア"),
    "도전 기회": ("Chances", "挑戦回数"),
    "입장": ("Enter", "入場"),
    "충전": ("Refill", "補充"),
    "명예의 전당": ("Hall of fame", "殿堂"),
    "증명의 전장": ("Proving Grounds", "証明の戦場"),
    "결투장": ("Duelling Ring", "決闘場"),
    "길드원 여섯 명까지 뽑혀 다른 길드와 120초 동안 겨룹니다. 이기면 점수가 오릅니다.":
        ("Up to six members, drawn at random, face another guild for 120 seconds. A win raises your score.",
         "くじで選ばれた最大六人が、別のギルドと120秒戦います。勝てばスコアが上がります。"),
    "길드 대표가 상대 길드의 한 명과 90초 동안 맞섭니다. 둘 다 체력이 세 배입니다.":
        ("Your captain meets one fighter of another guild for 90 seconds, both with triple health.",
         "ギルドの代表が相手の一人と90秒向き合います。どちらも体力は三倍です。"),
}


def entries():
    out = {"ko": {}, "en": {}, "ja": {}}

    def put(key, k, e, j):
        out["ko"][key], out["en"][key], out["ja"][key] = k, e, j

    assert len(GUILDS) == 124 and len(SLOGANS) == 47 and len(RIVAL_WIN) == 10 and len(RIVAL_LOSE) == 10
    for i, (e, k, j) in enumerate(GUILDS):
        assert 5 <= len(e) <= 16, e
        put(f"bot_guild_{i}", k, e, j)
    for i, (e, k, j) in enumerate(SLOGANS):
        assert len(e) <= 31, e
        put(f"bot_slogan_{i}", k, e, j)
    for i, (e, k, j) in enumerate(RIVAL_WIN):
        put(f"CHATS_WIN_BLACKSANDS_{i}", k, e, j)
    for i, (e, k, j) in enumerate(RIVAL_LOSE):
        put(f"CHATS_LOSE_BLACKSANDS_{i}", k, e, j)
    for key, (e, k, j) in KEYS.items():
        put(key, k, e, j)
    for k, (e, j) in TERMS.items():
        out["en"][k], out["ja"][k] = e, j
    return out


def main():
    for lang, new in entries().items():
        path = f"content/text/{lang}.json"
        with open(path, encoding="utf-8") as f:
            table = json.load(f)
        for key, value in new.items():
            table.setdefault(key, value)
        with open(path, "w", encoding="utf-8") as f:
            f.write(json.dumps(dict(sorted(table.items())), ensure_ascii=False, indent=2) + "\n")


if __name__ == "__main__":
    main()
