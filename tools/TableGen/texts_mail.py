"""Texts of the post box. Each row: English, Korean, Spanish, Chinese, Japanese, French, Italian,
German, Portuguese, Turkish. "/n" is a line break."""

MAIL = {
    11040: ('No mail right now./nRewards sent to you will wait here.', '받은 우편이 없습니다./n보내 드린 보상은 이곳에 보관됩니다.', 'No tienes correo ahora./nLas recompensas que recibas te esperarán aquí.', '暂时没有邮件。/n发给你的奖励会保存在这里。', '現在メールはありません。/n届いた報酬はここに保管されます。', "Aucun courrier pour l'instant./nLes récompenses reçues vous attendront ici.", 'Nessuna posta al momento./nLe ricompense inviate ti aspetteranno qui.', 'Gerade keine Post./nDir gesendete Belohnungen warten hier.', 'Nenhum correio agora./nAs recompensas enviadas esperam por você aqui.', 'Şu an posta yok./nSana gönderilen ödüller burada bekler.'),
    11041: ('Receive', '받기', 'Recibir', '领取', '受け取る', 'Recevoir', 'Ricevi', 'Abholen', 'Receber', 'Al'),
    11042: ('Receive All', '모두 받기', 'Recibir todo', '全部领取', 'すべて受け取る', 'Tout recevoir', 'Ricevi tutto', 'Alle abholen', 'Receber tudo', 'Hepsini al'),
    11043: ('Received', '받은 보상', 'Recibido', '已领取', '受け取りました', 'Reçu', 'Ricevuto', 'Erhalten', 'Recebido', 'Alındı'),
    11044: ('Until', '기한', 'Hasta', '截止', '期限', "Jusqu'au", 'Fino al', 'Bis', 'Até', 'Son'),
}

RANK = {
    11045: ('Boss Ranking', '보스 랭킹', 'Clasificación del jefe', '首领排行', 'ボスランキング', 'Classement du boss', 'Classifica del boss', 'Boss-Rangliste', 'Ranking do chefe', 'Boss sıralaması'),
    11046: ('My Rank', '내 순위', 'Mi puesto', '我的排名', '自分の順位', 'Mon rang', 'La mia posizione', 'Mein Rang', 'Minha posição', 'Sıram'),
    11047: ('Rank', '순위', 'Puesto', '排名', '順位', 'Rang', 'Posizione', 'Rang', 'Posição', 'Sıra'),
    11048: ('Name', '이름', 'Nombre', '名字', '名前', 'Nom', 'Nome', 'Name', 'Nome', 'İsim'),
    11049: ('Score', '점수', 'Puntuación', '分数', 'スコア', 'Score', 'Punteggio', 'Punkte', 'Pontuação', 'Puan'),
}
