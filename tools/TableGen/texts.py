"""Every text of the string table, gathered from the text modules; each row holds the ten
languages in the order of common.LANGUAGES."""

from texts_system import SYSTEM, SYSTEM_IDS  # noqa: F401
from texts_units import unit_texts
from texts_hero_skills import hero_skill_texts
from texts_monster_skills import monster_skill_texts
from texts_items import item_texts
from texts_lobby import LOBBY
from texts_battle import BATTLE
from texts_home import HOME
from texts_backend import BACKEND
from texts_login import LOGIN
from texts_social import SOCIAL
from texts_mail import MAIL, RANK
from texts_shop import SHOP
from texts_units_screen import UNITS_SCREEN
from texts_details import DETAILS
from texts_boss import BOSS
from texts_talent import TALENT
from texts_tree import TREE
from texts_fancy import FANCY
from texts_units_more import UNITS_MORE
from texts_stats import STATS


def all_texts():
    table = {}
    for part in (SYSTEM, LOBBY, BATTLE, HOME, BACKEND, LOGIN, SOCIAL, MAIL, RANK, SHOP, UNITS_SCREEN, DETAILS, BOSS, TALENT, TREE, FANCY, UNITS_MORE, STATS, unit_texts(), hero_skill_texts(), monster_skill_texts(), item_texts()):
        for tid, row in part.items():
            if tid in table:
                raise SystemExit(f"text {tid} is defined twice")
            table[tid] = tuple(row)
    return table
