#!/usr/bin/env python3
"""Writes the Team, Player and MatchTeams tables and their English files. The same constants give the same files."""

import random
from dataclasses import dataclass, replace
from pathlib import Path

import names

SEED = 2026

# The lowest and highest total power of each rating. Transfer.playerCalssTotalPower holds the tops of the first five.
BANDS = [(72, 74), (75, 77), (78, 80), (81, 83), (84, 86), (87, 92)]
# The mean power of a league player, and how far a league's best and worst teams lie from it.
LEAGUE_MEAN = 82
LEAGUE_SPREAD = 1.3
# How far each team's star stands above its mean, from the favourite down. The other four make up for it.
STAR_LEAD = [8, 3, 6, 4, 7, 4, 8, 4, 5]
# The powers of the first league's two newly promoted teams, which a new career meets in the tutorial and can beat.
# They stay above the lowest rating, whose cards must all be of one season for a new team to have chemistry.
PROMOTED_POWERS = [[75, 76, 75, 75, 75], [75, 75, 75, 75, 75]]
# What their lane, teamfight and operation powers add to the total, by position: good laners who cannot yet fight together.
PROMOTED_STYLES = [(5, -4, -1), (2, -5, 3), (5, -5, 0), (4, -4, 0), (1, -5, 4)]
# The rest of the first league is split too: its favourites are stronger than elsewhere, and the others weaker, though
# never below the second rating. A team that only follows the tutorial then wins a good share of its first games, while
# a keen one still loses more than it wins in its first season, since the favourites stay out of its reach.
FIRST_LEAGUE_FAVOURITES = 4
FIRST_LEAGUE_FAVOURITE_GAIN = 2
FIRST_LEAGUE_OTHERS_LOSS = 6
# The least power of a rating-0 card of the older season, from which a new career's starters are drawn.
ROOKIE_POWER = 74
# How many of each position's 36 cards of the older season have each rating.
OLD_SEASON_RATINGS = [11, 8, 6, 5, 4, 2]
# How far a card's best and worst powers may lie from its total.
SPECIALISM = 5
# The ratings of one position's cards in each event, and the powers of the two sets of reward cards.
ALL_STAR_RATINGS = [5, 5, 4, 4]
RISING_STAR_RATINGS = [4, 3, 3]
LEGEND_POWERS = [95, 93]
# The mean power of each practice stage's middle team, and the step between the teams of a stage.
PRACTICE_POWERS = [72, 76, 79, 83, 86, 89, 92, 95, 98]
PRACTICE_STEP = 1
# The most that level points can add to all three powers of a card below the top level.
MAX_TRAINING = 9

POSITIONS = ["TOP", "JUNGLE", "MID", "ADC", "SUPPORT"]
# The power that each position leans to: lane 0, teamfight 1, operation 2.
LEANING = [0, 2, 0, 1, 2]
PRACTICE_TACTICS = ["100411111", "010400000", "220422222"]
FIRST_PRACTICE_ID = 1001
CONTENT = Path(__file__).resolve().parents[2] / "content"

rng = random.Random(SEED)


@dataclass(frozen=True)
class Name:
    english: str
    korean: str

    @staticmethod
    def parse(text):
        return Name(*text.split("="))


@dataclass(frozen=True)
class Card:
    id: int
    name: Name
    league: str
    team: Name
    position: int
    season: str
    total: int
    # What the lane, teamfight and operation powers add to the total; a player keeps it on all cards.
    style: tuple

    @property
    def rating(self):
        return sum(self.total > top for _, top in BANDS[:-1])


def draw_style(position):
    best = LEANING[position] if rng.random() < 0.5 else rng.randrange(3)
    second, worst = rng.sample([power for power in range(3) if power != best], 2)
    style = [0, 0, 0]
    style[best] = rng.randint(1, SPECIALISM)
    style[second] = -rng.randint(0, style[best] // 2)
    style[worst] = -style[best] - style[second]
    return tuple(style)


def roster_powers(mean, star, lead):
    """Five total powers with the given mean, of which the one at `star` stands out."""
    powers = [max(BANDS[0][0], round(mean - lead / 4 + rng.uniform(-3, 3))) for _ in POSITIONS]
    powers[star] = round(mean + lead)
    while gap := round(mean * len(POSITIONS)) - sum(powers):
        position = rng.randrange(len(POSITIONS))
        if position != star and (gap > 0 or powers[position] > BANDS[0][0]):
            powers[position] += 1 if gap > 0 else -1
    return powers


def league_teams():
    """Every team as (ID, league, name), and the current season's cards."""
    teams, cards = [], []
    for number, (league, entries) in enumerate(names.LEAGUES.items(), start=1):
        for place, (team_text, roster) in enumerate(entries):
            team = Name.parse(team_text)
            teams.append((number * 100 + place + 1, league, team))
            mean = LEAGUE_MEAN + LEAGUE_SPREAD * (1 - 2 * place / (len(entries) - 1))
            powers = roster_powers(mean, star=(number + 1 + place * 2) % len(POSITIONS), lead=STAR_LEAD[place])
            for position, handle in enumerate(roster.split()):
                cards.append(Card(10001 + len(cards), Name.parse(handle), league, team, position, "26SP",
                                  powers[position], draw_style(position)))
    return teams, cards


def with_promoted_teams(teams, current):
    """The current season's cards, with the last teams of the first league made into newcomers and the others split
    into its favourites and the rest."""
    home = [team for _, league, team in teams if league == teams[0][1]]
    powers = dict(zip(home[-len(PROMOTED_POWERS):], PROMOTED_POWERS))
    favourites = home[:FIRST_LEAGUE_FAVOURITES]
    others = [team for team in home[FIRST_LEAGUE_FAVOURITES:] if team not in powers]

    def first_league_card(card):
        if card.team in powers:
            return replace(card, total=powers[card.team][card.position], style=PROMOTED_STYLES[card.position])
        if card.team in favourites:
            return replace(card, total=card.total + FIRST_LEAGUE_FAVOURITE_GAIN)
        if card.team in others:
            return replace(card, total=max(BANDS[1][0], card.total - FIRST_LEAGUE_OTHERS_LOSS))
        return card

    return [first_league_card(card) for card in current]


def with_stronger_rookies(cards):
    """The older season's rookies, none weaker than a new career needs."""
    return [replace(card, total=max(ROOKIE_POWER, card.total)) if card.rating == 0 else card for card in cards]


def weakest_first(teams, cards):
    """The first league numbers its teams from the weakest up, and a league's teams are listed by number. A season's
    draw pairs the teams listed early in its first rounds most often, so a new career mostly opens against a newcomer
    and meets the favourites later."""
    home = [entry for entry in teams if entry[1] == teams[0][1]]
    strength = {team: sum(card.total for card in cards if card.team == team and card.season == "26SP")
                for _, _, team in home}
    ids = sorted(team_id for team_id, _, _ in home)
    ranked = sorted(home, key=lambda entry: strength[entry[2]])
    return [(team_id, league, team) for team_id, (_, league, team) in zip(ids, ranked)] + teams[len(home):]


def at_position(cards, position):
    return [card for card in cards if card.position == position]


def old_season(current):
    """A year earlier: today's stars were mostly good then too, but some were rookies and some have faded since."""
    ratings = [rating for rating, count in enumerate(OLD_SEASON_RATINGS) for _ in range(count)]
    cards = []
    for position in range(len(POSITIONS)):
        by_form = sorted(at_position(current, position), key=lambda card: card.total + rng.uniform(-7, 7))
        cards += [replace(card, id=card.id + 1000, season="25SU", total=rng.randint(*BANDS[rating]))
                  for card, rating in zip(by_form, ratings, strict=True)]
    return sorted(cards, key=lambda card: card.id)


def event(current, number, season, ratings, strongest):
    """Better cards of each position's strongest or weakest players."""
    cards = []
    for position in range(len(POSITIONS)):
        players = sorted(at_position(current, position), key=lambda card: card.total, reverse=strongest)
        for card, rating in zip(players, ratings):
            total = max(card.total + 1, rng.randint(*BANDS[rating]))
            cards.append(replace(card, id=number * 100 + len(cards) + 1, season=season, total=total))
    return cards


def legends():
    leagues = list(names.LEAGUES)
    cards = []
    for index, handle in enumerate(names.LEGENDS.split()):
        tier, position = divmod(index, len(POSITIONS))
        cards.append(Card(30001 + index, Name.parse(handle), leagues[index % len(leagues)], Name.parse(names.LEGEND_TEAM),
                          position, "26HF", LEGEND_POWERS[tier], draw_style(position)))
    return cards


def practice_key(cards, position, power):
    """A card near the power, with the level points that close the gap, as a stored team names a starter."""
    candidates = at_position(cards, position)
    ceiling = max(power, min(card.total for card in candidates))
    nearest = sorted((card for card in candidates if 0 <= ceiling - card.total <= MAX_TRAINING),
                     key=lambda card: -card.total)[:6]
    card = rng.choice(nearest)
    return f"{card.id}" + f"{max(0, power - card.total):02}" * 4 + "0"


def practice_teams(cards):
    rows, teams = [], []
    for stage, (power, entries) in enumerate(zip(PRACTICE_POWERS, names.PRACTICE_TEAMS, strict=True)):
        for place, text in enumerate(entries):
            team_id, team = FIRST_PRACTICE_ID + len(rows), Name.parse(text)
            keys = [practice_key(cards, position, power + (place - 1) * PRACTICE_STEP) for position in range(len(POSITIONS))]
            matches = 20 + stage * 25 + rng.randrange(20)
            wins = round(matches * (0.38 + stage * 0.05))
            rank_value = stage * 75 + place * 25
            rows.append([team_id, 0, team.korean, f"스테이지 {stage + 1}", *keys,
                         PRACTICE_TACTICS[place], matches, wins, rank_value])
            teams.append((team_id, team))
    return rows, teams


def write(path, header, rows):
    lines = [header] + [",".join(map(str, row)) for row in rows]
    (CONTENT / path).write_text("\n".join(lines) + "\n", encoding="utf-8", newline="\n")


def main():
    teams, current = league_teams()
    cards = (with_promoted_teams(teams, current) + with_stronger_rookies(old_season(current))
             + event(current, 201, "26AS", ALL_STAR_RATINGS, strongest=True)
             + event(current, 202, "26RS", RISING_STAR_RATINGS, strongest=False))
    rewards = legends()
    practice_rows, practice = practice_teams(cards)
    cards += rewards

    teams = weakest_first(teams, cards)
    write("CSV/Team.csv", "teamID,league,teamName", [(team_id, league, team.korean) for team_id, league, team in teams])
    write("CSV/Player.csv",
          "playerID,playerName,totalPower,lanePower,teamfightPower,operationPower,league,team,position,rating,type",
          [(card.id, card.name.korean, card.total, *(card.total + lean for lean in card.style), card.league, card.team.korean,
            POSITIONS[card.position], card.rating, card.season) for card in cards])
    write("CSV/MatchTeams.csv", "teamID,multiID,teamName,category,top,jungle,mid,AD,sup,managerSet,match,win,rankValue",
          practice_rows)
    all_teams = [(team_id, team) for team_id, _, team in teams] + practice
    write("Language/English/Team.csv", "teamID,Korean,English",
          [(team_id, team.korean, team.english) for team_id, team in all_teams])
    write("Language/English/Player.csv", "playerID,playerName,team",
          [(card.id, card.name.english, card.team.english) for card in cards])


if __name__ == "__main__":
    main()
