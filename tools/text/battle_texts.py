#!/usr/bin/env python3
"""Writes the battle map's texts into content/text/{ko,en,ja}.json: the members' names, composed from syllables that
carry their own Korean and Japanese readings, the members' lines on the map, and the map's notices. Other keys are
kept as they are; the files stay sorted. Run from the repository root: python3 tools/text/battle_texts.py"""
import json

# Family names: 22 first parts x 7 endings = 154 (Def.COUNT_FAMILY_NAME).
FAMILY_STARTS = [
    ("Ash", "애시", "アッシュ"), ("Bram", "브램", "ブラム"), ("Cal", "칼", "カル"), ("Dun", "던", "ダン"),
    ("Elm", "엘름", "エルム"), ("Fen", "펜", "フェン"), ("Gar", "가르", "ガル"), ("Hal", "할", "ハル"),
    ("Ivy", "아이비", "アイビー"), ("Kel", "켈", "ケル"), ("Lor", "로르", "ロル"), ("Mar", "마르", "マル"),
    ("Nor", "노르", "ノル"), ("Oak", "오크", "オーク"), ("Pem", "펨", "ペム"), ("Quill", "퀼", "クイル"),
    ("Rook", "룩", "ルーク"), ("Stone", "스톤", "ストーン"), ("Tal", "탈", "タル"), ("Wyn", "윈", "ウィン"),
    ("Bell", "벨", "ベル"), ("Cor", "코르", "コル"),
]
FAMILY_ENDS = [
    ("ford", "퍼드", "フォード"), ("wood", "우드", "ウッド"), ("hill", "힐", "ヒル"), ("well", "웰", "ウェル"),
    ("brook", "브룩", "ブルック"), ("more", "모어", "モア"), ("ton", "턴", "トン"),
]
# Men's names: 25 first parts x 6 endings = 150 (Def.COUNT_MALE_NAME).
MALE_STARTS = [
    ("Al", "알", "アル"), ("Bar", "바르", "バル"), ("Cor", "코르", "コル"), ("Dar", "다르", "ダル"),
    ("Ed", "에드", "エド"), ("Fal", "팔", "ファル"), ("Gil", "길", "ギル"), ("Hol", "홀", "ホル"),
    ("Jor", "요르", "ヨル"), ("Kas", "카스", "カス"), ("Lin", "린", "リン"), ("Mor", "모르", "モル"),
    ("Nel", "넬", "ネル"), ("Os", "오스", "オス"), ("Per", "페르", "ペル"), ("Ros", "로스", "ロス"),
    ("Sev", "세브", "セヴ"), ("Tor", "토르", "トル"), ("Ul", "울", "ウル"), ("Val", "발", "ヴァル"),
    ("Wil", "윌", "ウィル"), ("Bren", "브렌", "ブレン"), ("Cad", "카드", "カド"), ("Eld", "엘드", "エルド"),
    ("Hen", "헨", "ヘン"),
]
MALE_ENDS = [
    ("an", "안", "アン"), ("ric", "릭", "リック"), ("en", "엔", "エン"), ("or", "오르", "オル"),
    ("win", "윈", "ウィン"), ("mund", "문드", "ムンド"),
]
# Women's names: 31 first parts x 3 endings = 93 (Def.COUNT_FEMALE_NAME).
FEMALE_STARTS = [
    ("Ad", "아드", "アド"), ("Bri", "브리", "ブリ"), ("Cel", "셀", "セル"), ("Del", "델", "デル"),
    ("Em", "엠", "エム"), ("Fio", "피오", "フィオ"), ("Gwen", "그웬", "グウェン"), ("Hel", "헬", "ヘル"),
    ("Is", "이스", "イス"), ("Jes", "제스", "ジェス"), ("Kat", "캣", "キャット"), ("Lil", "릴", "リル"),
    ("Mir", "미르", "ミル"), ("Nin", "닌", "ニン"), ("Ol", "올", "オル"), ("Pri", "프리", "プリ"),
    ("Ros", "로즈", "ロズ"), ("Sel", "셀", "セル"), ("Tam", "탐", "タム"), ("Ul", "울", "ウル"),
    ("Ver", "베르", "ヴェル"), ("Wil", "윌", "ウィル"), ("Yv", "이브", "イヴ"), ("Zel", "젤", "ゼル"),
    ("Ar", "아르", "アル"), ("Bel", "벨", "ベル"), ("Cor", "코르", "コル"), ("Dar", "다르", "ダル"),
    ("El", "엘", "エル"), ("Mar", "마르", "マル"), ("Sol", "솔", "ソル"),
]
FEMALE_ENDS = [("a", "아", "ア"), ("ine", "인", "イン"), ("elle", "엘", "エル")]

# A member's lines on the map: (key prefix, [(ko, en, ja), ...]); the game picks one at random.
LINES = {
    "chat_levelup": [
        ("한 단계 더 강해졌어요!", "One step stronger!", "一段階強くなった!"),
        ("이 느낌, 레벨업이다!", "That feeling? A level up!", "この感じ、レベルアップだ!"),
        ("길드장님, 보셨어요?", "Did you see that, Guildmaster?", "ギルド長、見てました?"),
        ("다음 전투가 기다려져요.", "Bring on the next fight.", "次の戦いが待ち遠しい。"),
        ("검이 조금 가벼워졌네요.", "My blade feels lighter already.", "剣が少し軽くなった気がする。"),
        ("오늘 밤 술은 제가 살게요!", "Drinks are on me tonight!", "今夜の一杯はおごりだ!"),
        ("아직 멀었어요. 더 올라갈 거예요.", "Not done yet. Higher still.", "まだまだ。もっと上へ行く。"),
        ("수련의 보람이 있네요.", "All that training paid off.", "修行の甲斐があった。"),
        ("등불 아래 맹세했죠, 더 강해지겠다고.", "I swore by the lantern I'd grow stronger.", "ランタンに誓ったんだ、強くなるって。"),
    ],
    "chat_faint": [
        ("으윽… 잠깐만 눕을게요…", "Ugh... just a little lie-down...", "うう…ちょっと横になるだけ…"),
        ("별이… 보여요…", "I see... stars...", "星が…見える…"),
        ("다음엔… 꼭…", "Next time... for sure...", "次こそは…必ず…"),
        ("누가 제 장화 좀…", "Someone fetch my boots...", "誰か、僕のブーツを…"),
        ("길드로… 돌아가고 싶어…", "Take me... back to the hall...", "ギルドに…帰りたい…"),
        ("방심했다…", "Got careless...", "油断した…"),
    ],
    "chat_help": [
        ("도와주세요!", "Help me!", "助けて!"),
        ("여기 좀 봐주세요!", "Over here, quickly!", "こっちを見て!"),
        ("더는 못 버티겠어요!", "I can't hold much longer!", "もう持ちこたえられない!"),
        ("치료사는 어디 있죠?!", "Where's a healer when you need one?!", "ヒーラーはどこ?!"),
        ("이거 좀 위험한데요…", "This is getting dicey...", "これはちょっとまずい…"),
        ("후퇴! 아니, 버텨!", "Retreat! No, hold!", "退却! いや、踏ん張れ!"),
    ],
    "chat_rest": [
        ("다리가 후들거려요…", "My legs are jelly...", "足がガクガクする…"),
        ("쉬고 싶어요, 길드장님.", "I could use a rest, Guildmaster.", "休みたいです、ギルド長。"),
        ("따뜻한 수프 한 그릇이면…", "A bowl of warm soup would do it...", "温かいスープが一杯あれば…"),
        ("눈꺼풀이 무거워요.", "My eyelids weigh a ton.", "まぶたが重い。"),
        ("오늘은 여기까지만 할래요.", "I think I'm done for today.", "今日はここまでにしたい。"),
        ("침대가 저를 부르네요.", "My bed is calling my name.", "ベッドが呼んでいる。"),
        ("잠깐만 앉아도 될까요?", "Mind if I sit for a moment?", "少し座ってもいい?"),
        ("기운이 하나도 없어요.", "Not a drop of strength left.", "もう力が残ってない。"),
    ],
    "chat_order": [
        ("알겠습니다!", "On it!", "了解!"),
        ("그쪽으로 가면 되죠?", "That way, right?", "あっちですね?"),
        ("맡겨만 주세요.", "Leave it to me.", "任せてください。"),
        ("명령대로!", "As you command!", "仰せのままに!"),
        ("지금 갑니다!", "Coming through!", "今行きます!"),
        ("길드장님 뜻대로.", "Your call, Guildmaster.", "ギルド長の思うままに。"),
    ],
    "chat_attack": [
        ("받아라!", "Take that!", "くらえ!"),
        ("이건 어떠냐!", "How about this!", "これでどうだ!"),
        ("물러서지 마!", "Hold the line!", "退くな!"),
        ("한 방 더!", "One more!", "もう一発!"),
        ("길드의 이름으로!", "For the guild!", "ギルドの名にかけて!"),
        ("거기 서라!", "Stand still, you!", "そこを動くな!"),
        ("눈 감지 말고 잘 봐!", "Eyes open, watch this!", "目を開けてよく見ろ!"),
        ("어림없지!", "Not a chance!", "甘い!"),
        ("오늘 저녁은 네 몫까지 먹겠어!", "I'll eat your share of supper too!", "今夜の夕飯はお前の分も食べてやる!"),
    ],
}

# Notices of the map. Korean sentences are their own keys (ko.json lists only the named keys).
NOTICES = [
    ("{0} 출현!", None, "{0} appears!", "{0}出現!"),
    ("다음 웨이브로 이동합니다.", None, "On to the next wave.", "次のウェーブへ進みます。"),
    ("모든 길드원이 쓰러졌습니다.", None, "The whole guild is down. Back a few waves to lick our wounds.",
     "ギルド員が全員倒れました。少し戻って態勢を立て直します。"),
    ("임무 실패", None, "Wave failed: it dragged on too long.", "任務失敗:時間がかかりすぎました。"),
    ("{0} 웨이브 전으로 이동합니다.", None, "Moving back {0} waves.", "{0}ウェーブ前に戻ります。"),
    ("랜덤박스 획득!", None, "A random box!", "ランダムボックス獲得!"),
    ("Full_Inventory", "인벤토리가 가득 찼습니다.", "The inventory is full: the find stays behind.",
     "インベントリがいっぱいです。拾った装備は置いていきます。"),
    ("Get_Equip", "{0} 획득!", "Found: {0}!", "{0}を獲得!"),
]


def entries():
    ko, en, ja = {}, {}, {}

    def put(key, k, e, j):
        ko[key], en[key], ja[key] = k, e, j

    i = 0
    for s in FAMILY_STARTS:
        for e in FAMILY_ENDS:
            put(f"familyName_{i}", s[1] + e[1], s[0] + e[0], s[2] + e[2])
            i += 1
    for sex, starts, ends in (("m", MALE_STARTS, MALE_ENDS), ("f", FEMALE_STARTS, FEMALE_ENDS)):
        i = 0
        for s in starts:
            for e in ends:
                put(f"name_{sex}_{i}", s[1] + e[1], s[0] + e[0], s[2] + e[2])
                i += 1
    for prefix, lines in LINES.items():
        for n, (k, e, j) in enumerate(lines):
            put(f"{prefix}_{n}", k, e, j)
    for key, k, e, j in NOTICES:
        if k is not None:
            ko[key] = k
        en[key], ja[key] = e, j
    return {"ko": ko, "en": en, "ja": ja}


def main():
    for lang, add in entries().items():
        path = f"content/text/{lang}.json"
        with open(path, encoding="utf-8") as f:
            table = json.load(f)
        table.update(add)
        with open(path, "w", encoding="utf-8") as f:
            f.write(json.dumps(dict(sorted(table.items())), ensure_ascii=False, indent=2) + "\n")


if __name__ == "__main__":
    main()
