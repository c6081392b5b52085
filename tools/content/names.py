"""The hand-written names of the world, each as "English=Korean".

Card and team IDs follow from the order here and are stored in saves: once released, only append.
"""

# Each league's teams from the favourite down, with their players in the order top, jungle, mid, AD, support.
LEAGUES = {
    "KR": [
        ("Seoul Night Owls=서울 나이트아울스", "Bawi=바위 Bamgil=밤길 Mirinae=미리내 Hwasal=화살 Dalmuri=달무리"),
        ("Busan Riptide=부산 립타이드", "Seawall=씨월 Undertow=언더토우 Yunseul=윤슬 Jaksal=작살 Lifebuoy=라이프부이"),
        ("Incheon Comets=인천 코메츠", "Unseok=운석 Tailfire=테일파이어 Saetbyeol=샛별 Perigee=페리지 Runway=런웨이"),
        ("Daegu Forge=대구 포지", "Moru=모루 Pulmu=풀무 Whiteheat=화이트히트 Bulti=불티 Tongs=통스"),
        ("Jeju Whales=제주 웨일스", "Hareubang=하르방 Oreum=오름 Sumbi=숨비 Hallabong=한라봉 Baleen=발린"),
        ("Gwangju Lanterns=광주 랜턴스", "Jangseung=장승 Bandi=반디 Horong=호롱 Simji=심지 Paperglow=페이퍼글로"),
        ("Ulsan Anchors=울산 앵커스", "Drydock=드라이독 Sonagi=소나기 Keelson=킬슨 Rivetgun=리벳건 Mooring=무어링"),
        ("Suwon Ramparts=수원 램파츠", "Bitjang=빗장 Postern=포스턴 Bonghwa=봉화 Pyeonjeon=편전 Doldam=돌담"),
        ("Daejeon Rockets=대전 로케츠", "Gantry=갠트리 Soboro=소보로 Liftoff=리프트오프 Nosecone=노즈콘 Telemetry=텔레메트리"),
    ],
    "EU": [
        ("Oslo Aurora=오슬로 오로라", "Fjordson=피오르손 Lemming=레밍 Polarnatt=폴라나트 Skiwax=스키왁스 Mitten=미튼"),
        ("Prague Ravens=프라하 레이븐스", "Cobble=코블 Inkwing=잉크윙 Orloj=오를로이 Quillshot=퀼샷 Belfry=벨프리"),
        ("Lisbon Compass=리스본 컴퍼스", "Carrack=캐럭 Sardinha=사르디냐 Astrolabe=아스트롤랩 Truenorth=트루노스 Azulejo=아줄레주"),
        ("Krakow Drakes=크라쿠프 드레이크스", "Saltmine=솔트마인 Pierogi=피에로기 Bugler=뷰글러 Barbtail=바브테일 Amberly=앰벌리"),
        ("Bern Summit=베른 서밋", "Crampon=크램폰 Marmot=마멋 Mainspring=메인스프링 Piton=피톤 Belay=빌레이"),
        ("Dublin Stags=더블린 스태그스", "Bogoak=보그오크 Bracken=브래컨 Limerick=리머릭 Tinwhistle=틴휘슬 Drizzly=드리즐리"),
        ("Milan Cobras=밀라노 코브라스", "Marmo=마르모 Scirocco=시로코 Ristretto=리스트레토 Staccato=스타카토 Sottovoce=소토보체"),
        ("Lyon Crowns=리옹 크라운스", "Portcullis=포트컬리스 Traboule=트라불 Dauphin=도팽 Fleuret=플뢰레 Brioche=브리오슈"),
        ("Riga Frost=리가 프로스트", "Packice=팩아이스 Pinecone=파인콘 Hoarfrost=호어프로스트 Sleetfall=슬리트폴 Woolsock=울삭"),
    ],
    "NA": [
        ("Yukon Wolves=유콘 울브스", "Sourdough=사워도우 Snowshoe=스노슈 Paydirt=페이더트 Farhowl=파하울 Musher=머셔"),
        ("Boise Voltage=보이시 볼티지", "Fusebox=퓨즈박스 Shortout=쇼트아웃 Kilowatt=킬로와트 Arcflash=아크플래시 Groundwire=그라운드와이어"),
        ("Miami Mantas=마이애미 만타스", "Sandbar=샌드바 Mangrove=맹그로브 Keylime=키라임 Wingtip=윙팁 Snorkel=스노클"),
        ("Denver Bison=덴버 바이슨", "Hoofbeat=후프비트 Switchback=스위치백 Thinair=씬에어 Longdraw=롱드로 Trailmix=트레일믹스"),
        ("Omaha Cyclones=오마하 사이클론스", "Grainsilo=그레인사일로 Dustdevil=더스트데빌 Eyewall=아이월 Hailstone=헤일스톤 Rootcellar=루트셀러"),
        ("Oakland Gears=오클랜드 기어스", "Flywheel=플라이휠 Sprocket=스프로킷 Camshaft=캠샤프트 Pinion=피니언 Oilcan=오일캔"),
        ("Austin Foxes=오스틴 폭시스", "Brisket=브리스킷 Mesquite=메스키트 Twostep=투스텝 Pecanpie=피칸파이 Porchlight=포치라이트"),
        ("Halifax Beacons=핼리팩스 비컨스", "Foghorn=포그혼 Dorymate=도리메이트 Fresnel=프레넬 Flaregun=플레어건 Chowder=차우더"),
        ("Reno Scorpions=리노 스콜피언스", "Hardpan=하드팬 Sagebrush=세이지브러시 Heathaze=히트헤이즈 Pinprick=핀프릭 Canteen=캔틴"),
    ],
    "CN": [
        ("Wuhan Cranes=우한 크레인스", "Tieqiao=톄차오 Reedstep=리드스텝 Yunhe=윈허 Beakpoint=비크포인트 Paperfan=페이퍼팬"),
        ("Harbin Glacier=하얼빈 글레이셔", "Bingshan=빙산 Crevasse=크레바스 Icecarver=아이스카버 Dongzhi=둥즈 Earmuff=이어머프"),
        ("Macau Eclipse=마카오 이클립스", "Penumbra=페넘브라 Eggtart=에그타르트 Syzygy=시저지 Highroll=하이롤 Moongate=문게이트"),
        ("Chengdu Bamboo=청두 뱀부", "Ironstalk=아이언스토크 Huajiao=화자오 Bianlian=볜롄 Leafdart=리프다트 Gaiwan=가이완"),
        ("Dalian Sharks=다롄 샤크스", "Barnacle=바너클 Dorsal=도설 Haiwu=하이우 Sawtooth=소투스 Pilotfish=파일럿피시"),
        ("Suzhou Lotus=쑤저우 로터스", "Rockery=로커리 Sampan=삼판 Inkstone=잉크스톤 Silkneedle=실크니들 Lilypad=릴리패드"),
        ("Nanjing Shields=난징 실즈", "Chengmen=청먼 Wutong=우퉁 Brocade=브로케이드 Repeater=리피터 Pavise=파비스"),
        ("Kunming Embers=쿤밍 엠버스", "Stonewood=스톤우드 Matsutake=마츠타케 Kindling=킨들링 Huoxing=훠싱 Teabrick=티브릭"),
        ("Luoyang Arrows=뤄양 애로우스", "Grotto=그로토 Goosequill=구스퀼 Mudan=무단 Bowstring=보스트링 Thumbring=섬링"),
    ],
}

# Retired greats, top to support twice over: their cards are only ever given as rewards.
LEGEND_TEAM = "Hall of Fame=명예의 전당"
LEGENDS = (
    "Taesan=태산 Oldgrowth=올드그로스 Firstlight=퍼스트라이트 Lastword=라스트워드 Lodestar=로드스타 "
    "Bedrock=베드록 Trailcairn=트레일케른 Grandplan=그랜드플랜 Nevermissed=네버미스트 Safehaven=세이프헤이븐"
)

# The opponents of each practice stage, from the first stage up.
PRACTICE_TEAMS = [
    ["Lunch Break Club=점심시간 클럽", "Ramen Crew=컵라면 크루", "Five More Mins=딱 5분만 더"],
    ["Campus Otters=캠퍼스 오터스", "Finals Week=시험 기간", "Dorm Room Kings=기숙사의 왕들"],
    ["Night Shift=야간 근무조", "Rooftop Cats=옥탑방 고양이들", "Last Train Home=막차 원정대"],
    ["Iron Rookies=강철 신인단", "Bench Rebellion=벤치의 반란", "Open Qualifiers=예선의 강자들"],
    ["Scrim Tyrants=스크림의 폭군", "Replay Scholars=리플레이 연구회", "Thunder Interns=천둥 인턴즈"],
    ["Upset Ponies=이변의 조랑말", "Playoff Ghosts=플레이오프 유령", "Ladder Hornets=순위표의 말벌들"],
    ["Sunrise Select=해돋이 선발대", "Starlight Picks=별빛 선발대", "Trophy Thieves=트로피 도둑들"],
    ["Unretired Five=노장의 귀환", "Flawless Five=무결점 5인방", "Crown Keepers=왕관의 수호자"],
    ["Walking Statues=걸어 다니는 동상", "Perfect Season=전승 우승단", "The Last Hurdle=마지막 관문"],
]
